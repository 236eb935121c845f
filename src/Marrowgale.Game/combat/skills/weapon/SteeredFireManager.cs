/*
 * Turns each shot of the inherited burst into one bullet along the stick, or along the hero's
 * facing while the stick is at zero.
 */
namespace Marrowgale.Game;

/// <summary>A burst along the joystick's direction, whose later shots start to either side of the first.</summary>
public abstract class SteeredFireManager : BurstFireManager
{
    const float Spread = 0.4f;

    static Vector2 Facing =>
        Wielder.Hero.animManager.faceDir switch
        {
            FaceDirection.Top => Vector2.UnitY,
            FaceDirection.Bottom => -Vector2.UnitY,
            FaceDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };

    protected sealed override void Shoot(int shot, List<Monster> targeted)
    {
        Wielder.PlayAttack();
        // Read anew for each shot, so a burst follows the stick as it turns.
        var stick = Wielder.Stick;
        var bullet = createBullet(stick == Vector2.Zero ? Facing : stick, true);
        // Shot 0 keeps the fire point that createBullet gave it.
        if (shot > 0)
        {
            var aside = Chance.Range(0, Spread) * Helper.getVerticalDirTwo(stick);
            bullet.Node.Position += Chance.Range(0, 100) <= 50 ? aside : -aside;
        }
        Events.PlaySound(SoundEffectConfig.AK1);
    }
}
