namespace Marrowgale.Game;

/// <summary>A prop that any weapon breaks, and that leaves a pick-up.</summary>
public sealed class MapItem : GameBehaviour
{
    /// <summary>The chicken leg.</summary>
    public required Template jituiTemplate;

    /// <summary>The magnet.</summary>
    public required Template xiyinqiTemplate;

    /// <summary>The holy charm, which no prop drops.</summary>
    public required Template shizijiaTemplate;

    /// <summary>The coin.</summary>
    public required Template jinbiTemplate;

    public bool destroyed { get; private set; }

    public void boom()
    {
        if (destroyed)
            return;
        var drop = Chance.Range(0, 100) switch
        {
            < 20 => jituiTemplate,
            < 40 => xiyinqiTemplate,
            _ => jinbiTemplate,
        };
        drop.Create(MapItemManager.Instance!.pickItemContent).Position = Node.Position;

        Node.Destroy();
        destroyed = true;
        Events.Raise(GameEvent.MapItemBoom, this);
        GameInfo.Instance.achievementManager.Run.addDestroyCandlestickAmount();
    }

    public override void UpdateSelf(float deltaTime) { }
}
