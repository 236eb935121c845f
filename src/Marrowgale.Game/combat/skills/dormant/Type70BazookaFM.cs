namespace Marrowgale.Game;

/// <summary>A fan of exactly three bullets, fired without the hero's attack animation.</summary>
public sealed class Type70BazookaFM : FanFireManager
{
    public override void fire(Vector2 dir)
    {
        Launch(dir.Angle());
        Launch(dir.Angle() + Spacing);
        Launch(dir.Angle() - Spacing);
    }
}
