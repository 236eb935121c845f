/*
 * Runs a zone on two clocks that UpdateSelf advances: the damage clock strikes everyone on
 * enemyList each period, and the life clock calls Expire, where a subclass decides how the zone
 * ends. Contacts keep enemyList current. The fire manager must be set before the first update or
 * monster contact, since both read its row.
 */
namespace Marrowgale.Game;

/// <summary>A patch of ground that hits a monster as it enters, and all that are inside twice a second.</summary>
public abstract class GroundZone : GameBehaviour
{
    const float Period = 0.5f;

    public FireManager fm = null!;
    public readonly List<Monster> enemyList = [];
    public readonly List<MapItem> mapItemList = [];
    public float time;
    public float damageTime;
    readonly List<Monster> curDamageList = [];

    public override void UpdateSelf(float deltaTime)
    {
        updateDamage(deltaTime);
        time += deltaTime;
        // Stays true on later updates, so Expire is called again until the node goes or time is
        // set back.
        if (time >= fm.Row.duration)
            Expire();
    }

    public void updateDamage(float deltaTime)
    {
        damageTime += deltaTime;
        if (damageTime < Period)
            return;
        // The surplus is dropped: with steps of 0.2 s the hits come at 0.6 s and 1.2 s.
        damageTime = 0;
        damageMonster();
    }

    public void damageMonster() => WeaponHit.DealToAll(enemyList, curDamageList, fm.Row.damageMultiply);

    public void addMonster(Monster m) => enemyList.Add(m);

    public void removeMonster(Monster m) => enemyList.Remove(m);

    public void addMapItem(MapItem item) => mapItemList.Add(item);

    public void removeMapItem(MapItem item) => mapItemList.Remove(item);

    public void setFireManager(FireManager fm) => this.fm = fm;

    protected abstract void Expire();

    protected override void ContactBegan(Collider other)
    {
        if (other.AsMonster() is { } monster)
        {
            WeaponHit.Deal(monster, fm.Row.damageMultiply);
            addMonster(monster);
        }
        else
            other.AsProp()?.boom();
    }

    protected override void ContactEnded(Collider other)
    {
        if (other.AsMonster() is { } monster)
            removeMonster(monster);
    }
}
