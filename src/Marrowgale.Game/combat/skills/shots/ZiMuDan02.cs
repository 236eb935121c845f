namespace Marrowgale.Game;

/// <summary>A shard of the cluster bomb. It is made for one flight and never pooled.</summary>
public sealed class ZiMuDan02 : ImpactBomb
{
    /// <summary>A shard's blast against that of the whole bomb.</summary>
    public const float damageRadiusM = 0.5f;

    public override void destroySelf() => Node.Destroy();

    protected override void Burst()
    {
        Node.LocalScale = Vector2.One;
        Explode(boomRadius * Row.damageRange * damageRadiusM);
    }
}
