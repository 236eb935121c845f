namespace Marrowgale.Game;

/// <summary>A weapon that fires a fan of piercing bullets at the nearest target.</summary>
public abstract class FanFireManager : FireManager
{
    /// <summary>How far from the fire point a bullet starts.</summary>
    const float BornRadius = 0.1f;

    /// <summary>The angle between two neighbours in the fan: 30°.</summary>
    protected const float Spacing = MathF.PI / 6;

    public static Vector2 getBulletBornPos(Vector2 dir, float radius) => Wielder.FirePoint + dir * radius;

    public override void fireToNearest() => fire();

    public void fire()
    {
        if (Targets.Nearest() is { } target)
            fire(Wielder.AimAt(target.Node.Position));
    }

    /// <summary>Fires the fan, centred on a direction.</summary>
    public void fire(Vector2 dir)
    {
        Spread(dir.Angle());
        Events.PlaySound(SoundEffectConfig.RPG);
    }

    /// <summary>Launches the bullets round an angle in radians.</summary>
    protected abstract void Spread(float aim);

    protected void Launch(float radians)
    {
        var dir = Vectors.Toward(radians);
        createBullet(dir, true).Node.Position = getBulletBornPos(dir, BornRadius);
    }
}
