namespace Marrowgale.Game;

/// <summary>A fan of exactly three bullets, fired without the hero's attack animation.</summary>
public sealed class Type70BazookaFM : FanFireManager
{
    protected override void Spread(float aim)
    {
        Launch(aim);
        Launch(aim + Spacing);
        Launch(aim - Spacing);
    }
}
