/*
 * Pushes a walker by lending its nav agent a short target and a fixed speed, then returns it to
 * the chase through a delayed cancelRepel.
 */
namespace Marrowgale.Game;

public sealed partial class MonsterMove
{
    const float RepelSpeed = 2;
    public const float RepelSeconds = 0.2f;

    /// <summary>A knock-back is running.</summary>
    public bool repeling { get; private set; }

    public static Vector2 getRepelDir(Vector2 oriPos, Vector2 targetPos) => (targetPos - oriPos).Normalized();

    /// <summary>Knocks a walker back along a direction, whatever <paramref name="v"/> is.</summary>
    public void setRepel(bool v, Vector2 dir)
    {
        if (repeling)
            return;
        float give = (100 - m.info.repelResist) / 100;
        if (IsWalking && !GameManager.Instance.pause)
            navAgent.Speed = RepelSpeed * give;
        // Must come before repeling is set, since setTargetPos gives the agent no destination
        // during a knock-back.
        setTargetPos(Node.Position + dir.Normalized(), refreshFace: false);
        repeling = true;
        // With repelResist at 0 the push runs at speed 2 for 0.2 seconds, about 0.4 units; at 100
        // both are 0.
        CallLater(cancelRepel, RepelSeconds * give);
    }

    public void cancelRepel()
    {
        repeling = false;
        if (dieStoping)
            return;
        forceRefreshTargetPos();
        updateSpeed();
    }
}
