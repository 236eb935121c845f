namespace Marrowgale.Game;

/// <summary>Zhan ji, the slash: the hero's first weapon.</summary>
public sealed class ZhanJiFM : BladeFireManager
{
    protected override bool HasBackhand => false;

    protected override void EndUse() => ((ZhanJiSkill)skill!).forceFinish();
}
