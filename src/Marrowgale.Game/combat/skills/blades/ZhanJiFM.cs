namespace Marrowgale.Game;

/// <summary>Zhan ji, the slash: the hero's first weapon.</summary>
public sealed class ZhanJiFM : BladeFireManager
{
    protected override bool HasBackhand => false;

    /// <summary>Does nothing: the slash has one look at every level.</summary>
    public void updateDisplay() { }

    protected override void EndUse() => ((ZhanJiSkill)skill!).forceFinish();
}
