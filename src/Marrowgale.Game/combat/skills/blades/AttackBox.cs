namespace Marrowgale.Game;

/// <summary>One side of a blade's reach. It keeps track of what is inside, for the next slash to hit.</summary>
public sealed class AttackBox : Component
{
    /// <summary>From the start of a slash until its picture is at full stretch.</summary>
    const float SwingTime = 0.05f;

    public required BoxCollider b2d;
    public required FireManager fm;

    public readonly List<Monster> list = [];
    public readonly List<MapItem> mapItemList = [];
    readonly List<Monster> curDamnageList = [];
    readonly List<MapItem> curDamnageMapItemList = [];

    public void damage() => CallLater(waitDamage, SwingTime);

    public void addMonster(Monster m) => list.AddOnce(m);

    public void addMapItem(MapItem item) => mapItemList.AddOnce(item);

    public void removeMonster(Monster m) => list.Remove(m);

    public void removeMonster(object o) => removeMonster((Monster)o);

    public void removeMapItem(MapItem item) => mapItemList.Remove(item);

    /// <summary>Does nothing: the box hears no events, and drops dead monsters at its next hit.</summary>
    public void onEvent() { }

    /// <inheritdoc cref="onEvent"/>
    public void removeEvent() { }

    protected override void ContactBegan(Collider other)
    {
        if (other.AsMonster() is { } monster)
            addMonster(monster);
        else if (other.AsProp() is { } prop)
            addMapItem(prop);
    }

    protected override void ContactEnded(Collider other)
    {
        if (other.AsMonster() is { } monster)
            removeMonster(monster);
        else if (other.AsProp() is { } prop)
            removeMapItem(prop);
    }

    void waitDamage()
    {
        WeaponHit.DealToAll(list, curDamnageList, fm.Row.damageMultiply, push: true);
        curDamnageMapItemList.AddRange(mapItemList);
        foreach (var prop in curDamnageMapItemList)
            prop.boom();
        curDamnageMapItemList.Clear();
    }
}
