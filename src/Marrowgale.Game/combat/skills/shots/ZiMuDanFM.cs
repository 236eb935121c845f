/*
 * Fires bombs through the inherited random-target burst; each bomb calls back to fireLitteBullet
 * as it bursts, which sends out a ring of shards.
 */
namespace Marrowgale.Game;

/// <summary>Zi mu dan, the cluster bomb: a burst of bombs, each of which scatters six exploding shards.</summary>
public sealed class ZiMuDanFM : RandomTargetFireManager
{
    const int Shards = 6;

    public required Template littleTemplate;

    public override void fireToNearest()
    {
        // Played once per use, because ShootAt here leaves out the base version's call for each
        // shot.
        Wielder.PlayAttack();
        base.fireToNearest();
    }

    public void fireLitteBullet(Vector2 pos)
    {
        // The shards fly 60° apart, from 0° to 300°.
        for (int i = 0; i < Shards; i++)
            createLittleBullet(Vectors.Toward(i * MathF.Tau / Shards), pos);
    }

    public void createLittleBullet(Vector2 dir, Vector2 pos)
    {
        var shard = littleTemplate.Create<Bullet>(BulletManager.Instance).Scaled(Row.damageRange);
        // Must come before moveTo, which reads the speed through fireManager.
        shard.fireManager = this;
        shard.Node.Position = pos;
        shard.moveTo(dir);
        shard.PointAlong(dir);
    }

    protected override void ShootAt(Vector2 target) => createBullet(Wielder.AimAt(target), true);
}
