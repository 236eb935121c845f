namespace Marrowgale.Game;

/// <summary>Leaves fading afterimages behind a moving bullet. It sits on a child of that bullet.</summary>
public sealed class ShadowManager : GameBehaviour
{
    public required Template shadowTemplate;

    /// <summary>The distance between two afterimages.</summary>
    public float dis = 0.1f;

    /// <summary>Where the last afterimage was left.</summary>
    public Vector2 frontPos;

    /// <summary>Faded afterimages, ready for reuse.</summary>
    public readonly List<BulletShadow> list = [];

    public override void UpdateSelf(float deltaTime)
    {
        if (!canCreate())
            return;
        showShadow();
        resetFrontPos();
    }

    public void resetFrontPos() => frontPos = Node.Position;

    public bool canCreate() => Vector2.Distance(frontPos, Node.Position) >= dis;

    public void showShadow()
    {
        var shadow = getShadow();
        shadow.setShadowManager(this);
        shadow.resume();
        shadow.Node.Position = Node.Position;
    }

    public BulletShadow getShadow() => list.Count > 0 ? list.TakeFirst() : createShadow();

    public BulletShadow createShadow() => shadowTemplate.Create<BulletShadow>(Node.Parent!.Parent);

    public void add(BulletShadow shadow) => list.Add(shadow);

    public void remove(BulletShadow shadow) => list.Remove(shadow);

    protected override void Started() => resetFrontPos();
}
