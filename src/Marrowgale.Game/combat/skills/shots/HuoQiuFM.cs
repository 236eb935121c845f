/*
 * Fans BoostedAmount fireballs evenly round the aim.
 */
namespace Marrowgale.Game;

/// <summary>Huo qiu, the fireball.</summary>
public sealed class HuoQiuFM : FanFireManager
{
    protected override void Spread(float aim)
    {
        Wielder.PlayAttack();
        int count = BoostedAmount;
        // Four bullets leave at -45°, -15°, 15° and 45° from the aim.
        for (int i = 0; i < count; i++)
            Launch(aim + (i - (count - 1) / 2f) * Spacing);
    }
}
