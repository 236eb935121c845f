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

    /// <summary>Does nothing: the cloud has one look, which its fire manager scales.</summary>
    public void updateDisplay() { }

    /// <summary>Does nothing: only the fire manager hears of level-ups.</summary>
    public void updateUpGradeAfter(object? o) { }

    /// <summary>Does nothing: the spores have no super form.</summary>
    public void upSuper() { }

    protected override void Hit(MapItem prop) => prop.boom();

    protected override void Advance()
    {
        updatePosition();
        if (!GameManager.Instance.pause)
            updateDamage();
    }
}
