namespace Marrowgale.Game;

/// <summary>The parent of every bullet, zone, shard and trap of a run.</summary>
public sealed class BulletManager : GameBehaviour
{
    public static BulletManager Instance => Sole<BulletManager>.Required;

    public override void UpdateSelf(float deltaTime) { }

    protected override void Created() => Sole<BulletManager>.Publish(this);

    protected override void Started() => Sole<BulletManager>.Publish(this);
}
