namespace Marrowgale.Game;

/// <summary>The cloud of spores round the hero. It never ends.</summary>
public sealed class TeslaCoil : ZoneBullet
{
    public readonly List<MapItem> mapItemList = [];
    public bool initDisplayed;

    public override void init() => initDisplay();

    public void initDisplay() => initDisplayed = true;

    public void updatePosition() => Node.Position = Wielder.Position;

    public void addMapItem(MapItem item) => mapItemList.Add(item);

    public void removeMapItem(MapItem item) => mapItemList.Remove(item);

    protected override void Advance()
    {
        updatePosition();
        if (!GameManager.Instance.pause)
            updateDamage();
    }
}
