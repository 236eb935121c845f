/*
 * Fills a reward popup from the payload of GetThemeLevelAwardSuccess. The same four cells serve
 * award after award, so init sets the visibility of all four each time, lest a prize from the
 * previous claim stay on show.
 */
namespace Marrowgale.Game;

/// <summary>Shows what the server granted for a stage award.</summary>
public sealed class LevelAwardSuccessUI : UIScreen
{
    public required GoldGrid goldGrid;
    public required DiamondGrid diamondGrid;
    public required EquipGrid equipGrid;
    public required EquipGrid drawingGrid;
    public required Node content;
    public readonly List<Node> gridList = [];

    public void back() => hide();

    protected override void onEvent() => Hear(GameEvent.GetThemeLevelAwardSuccess, init);

    void init(object? o)
    {
        var granted = (GetThemeLevelAwardResult)o!;
        // The event can arrive outside the lobby; the popup then stays hidden, though its cells
        // are filled all the same.
        Node.Active = StartUI.LobbyIsShown;
        goldGrid.Node.Active = granted.gold > 0;
        goldGrid.init(granted.gold);
        diamondGrid.Node.Active = granted.diamond > 0;
        diamondGrid.init(granted.diamond);

        // An absent piece or drawing only hides its cell, which keeps its old content.
        equipGrid.Node.Active = granted.equip is not null;
        if (granted.equip is { } piece)
            equipGrid.setEquip(EquipBase.ForDisplay(piece.id, piece.quality, piece.level));
        drawingGrid.Node.Active = granted.drawing is not null;
        if (granted.drawing is { } stack)
            drawingGrid.setDrawing(new(stack.type, stack.amount), false);
    }
}
