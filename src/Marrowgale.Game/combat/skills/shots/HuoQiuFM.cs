namespace Marrowgale.Game;

/// <summary>Huo qiu, the fireball.</summary>
public sealed class HuoQiuFM : FanFireManager
{
    public override void fire(Vector2 dir)
    {
        Wielder.PlayAttack();
        int count = BoostedAmount;
        for (int i = 0; i < count; i++)
            Launch(dir.Angle() + (i - (count - 1) / 2f) * Spacing);
    }
}
