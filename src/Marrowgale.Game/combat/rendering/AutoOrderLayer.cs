namespace Marrowgale.Game;

/// <summary>Orders the picture or rig on its node by a height on the map, so that lower things stand in front.</summary>
public sealed class AutoOrderLayer : GameBehaviour
{
    const float RefreshSeconds = 0.1f;

    public required Node target;

    Image? display;
    RigRenderer? display2;

    /// <summary>Whether the order follows the target; true from the start on.</summary>
    public bool continueUpate { get; private set; }

    public void updateSortingOrder()
    {
        int order = SortingLayers.OrderAt(target.Position);
        display?.SortingOrder = order;
        display2?.SortingOrder = order;
    }

    public override void UpdateSelf(float deltaTime) { }

    protected override void Started()
    {
        continueUpate = true;
        display = Node.Find<Image>();
        display2 = Node.Find<RigRenderer>();
        updateSortingOrder();
        CallRepeating(updateSortingOrder, RefreshSeconds);
    }
}
