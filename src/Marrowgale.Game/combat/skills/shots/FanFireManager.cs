namespace Marrowgale.Game;

/// <summary>A weapon that fires a fan of piercing bullets at the nearest target.</summary>
public abstract class FanFireManager : FireManager
{
    /// <summary>The angle between two neighbours in the fan: 30°.</summary>
    protected const float Spacing = MathF.PI / 6;

    public static Vector2 getBulletBornPos(Vector2 dir, float radius) => Wielder.FirePoint + dir * radius;

    public override void fireToNearest() => fire();

    public void fire()
    {
        if (Targets.Nearest() is not { } target)
            return;
        fire(Wielder.AimAt(target.Node.Position));
        Events.PlaySound(SoundEffectConfig.RPG);
    }

    /// <summary>Fires the fan, centred on a direction.</summary>
    public abstract void fire(Vector2 dir);

    protected void Launch(float radians)
    {
        var dir = Vectors.Toward(radians);
        createBullet(dir, true).Node.Position = getBulletBornPos(dir, 0.1f);
    }
}
