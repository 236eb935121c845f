/*
 * Blasts, then has its manager, which must be a ZiMuDanFM, scatter shards there.
 */
namespace Marrowgale.Game;

/// <summary>The cluster bomb itself.</summary>
public sealed class ZiMuDan : ImpactBomb
{
    protected override void Burst()
    {
        Explode(boomRadius * Row.damageRange);
        ((ZiMuDanFM)fireManager).fireLitteBullet(Node.Position);
    }
}
