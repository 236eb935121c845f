namespace Marrowgale.Game;

/// <summary>An area that reports who enters and leaves it, and goes when its time is up.</summary>
public class TrapBase : GameBehaviour
{
    public readonly List<Monster> enemyList = [];
    public readonly List<MapItem> mapItemList = [];
    public Action<Collider>? enterCb;
    public Action<Collider>? outCb;

    /// <summary>Its lifetime in seconds; without one it stays.</summary>
    public float duration;
    public float time;

    public void setEnterCb(Action<Collider> cb) => enterCb = cb;

    public void setOutCb(Action<Collider> cb) => outCb = cb;

    public void setDuration(float v) => duration = v;

    public override void UpdateSelf(float deltaTime)
    {
        if (duration <= 0)
            return;
        time += deltaTime;
        if (time >= duration)
            Node.Destroy();
    }

    protected override void ContactBegan(Collider other) => enterCb?.Invoke(other);

    protected override void ContactEnded(Collider other) => outCb?.Invoke(other);
}
