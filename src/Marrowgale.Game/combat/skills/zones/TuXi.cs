/*
 * Spaces its eddies by distance, not by time: OnUpdate measures from startPos, and createExtra
 * lays a trap that gives the hero a buff on entry and takes it back on exit. Since onResume
 * repeats init, a resumed dart measures from its new position.
 */
namespace Marrowgale.Game;

/// <summary>A gale dart. Nothing stops it, and it leaves eddies along its way.</summary>
public sealed class TuXi : Bullet
{
    const float EddySpacing = 0.6f;
    const float EddyDuration = 3;

    /// <summary>An eddy: a <see cref="TrapBase"/>.</summary>
    public required Template extraTemplate;

    /// <summary>Where the last eddy was left.</summary>
    public Vector2 startPos;

    public int extraAmount;

    public override void init() => (startPos, extraAmount) = (Node.Position, 0);

    public override void onResume() => init();

    public override void OnUpdate()
    {
        // A count of zero lets the first eddy through, even at distance 0; later ones need more
        // than 0.6 units.
        if (extraAmount > 0 && Vector2.Distance(Node.Position, startPos) <= EddySpacing)
            return;
        createExtra();
        startPos = Node.Position;
    }

    public void createExtra()
    {
        extraAmount++;
        // Parented to BulletManager, not to the dart, so the eddy stays behind as the dart flies
        // on.
        var eddy = extraTemplate.Create<TrapBase>(BulletManager.Instance);
        eddy.Node.Position = Node.Position;
        eddy.setEnterCb(static other => other.Node.Find<Player>()?.buffManager.add(BuffId.TuXi));
        eddy.setOutCb(static other => other.Node.Find<Player>()?.buffManager.remove(BuffId.TuXi));
        eddy.setDuration(EddyDuration);
    }

    protected override void Hit(Monster monster) => WeaponHit.Deal(monster, Row.damageMultiply);

    protected override void Hit(MapItem prop) => prop.boom();
}
