namespace Marrowgale.Game;

/// <summary>Bounces back from whatever it hits, slows down, and explodes where it stops.</summary>
public sealed class HandGrenade : ExplodingBullet
{
    /// <summary>The speed lost in each physics step.</summary>
    const float Drag = 0.015f;

    /// <summary>The row's range at the moment of the throw.</summary>
    public float damageRadiusM = 0.5f;

    public void setDir(Vector2 v)
    {
        dir = v;
        rb2D.Velocity = v * moveSpeed;
    }

    public override void boom()
    {
        Node.LocalScale = Vector2.One;
        Explode(damageRadiusM * boomRadius);
        Armed = false;
    }

    protected override void Advance()
    {
        if (booming)
            return;
        moveSpeed -= Drag;
        setDir(dir);
        if (moveSpeed <= 0)
            boom();
    }

    protected override void Hit(Monster monster)
    {
        setDir(-dir);
        HitAway(monster, Row.damageMultiply);
    }

    protected override void Hit(MapItem prop)
    {
        setDir(-dir);
        Smash(prop);
    }
}
