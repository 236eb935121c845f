/*
 * Runs the map page, which HeroUI.next opens. The first opening makes the cells, chooses the first
 * map and sets the count; a tap on an unlocked cell comes back as MapUIChooseMap and ends in
 * setChoose. The Start button looks up the stage of the chosen map, closes the screens around it,
 * stores the stage in GameInfo and enters the game.
 */
namespace Marrowgale.Game;

/// <summary>The choice of a map, from which a run starts without asking the server.</summary>
public sealed class MapUI() : CollectionPage(GameEvent.OpenMapUI, GameEvent.CloseMapUI)
{
    public required Template mapGridTemplate;
    public required Image mapIcon;
    public required Text nameText;
    public required Text descText;
    public required Text unlockText;
    public readonly List<MapGrid> gridList = [];
    public MapId choosedId;

    public void setChoose(object? id) => setChoose((MapId)id!);

    public void setChoose(MapId id)
    {
        if (MapConfig.getMapInfoById(id) is not { } row)
            return;
        choosedId = id;
        mapIcon.Picture = SpriteManager.Instance.getMapBigIcon(id);
        (nameText.Value, descText.Value) = (row.name, row.desc);
        GameManager.Instance.setMapId(id);
        foreach (var cell in gridList)
            cell.setSelect(cell.id == id);
    }

    public void updateAllShow()
    {
        // Each init clears the chosen look, so the choice is applied again after the loop.
        foreach (var cell in gridList)
            cell.init(cell.id);
        setChoose(choosedId);
    }

    public void next()
    {
        // A map that no stage uses cannot start a run: the tap ends here, with the page still open
        // and no sound.
        if (MapGrid.StageOf(choosedId) is not { } stage)
            return;
        Events.PlaySound(SoundEffectConfig.click);
        Events.Raise(GameEvent.CloseMapUI);
        Events.Raise(GameEvent.CloseStartUI);
        // The run is built for the account's stage, and must not begin beneath the stage tab.
        (GameInfo.Instance.enterThemeId, GameInfo.Instance.enterLevel) = (stage.id, stage.level);
        Events.Raise(GameEvent.CloseLevelUI);
        // Comes last, since the theme and level must be in GameInfo before the run is built.
        StartUI.Instance.enterGame();
    }

    public override void clickBack()
    {
        base.clickBack();
        // The hero page took the bar away when it led here.
        Events.Raise(GameEvent.OpenMainUIButton);
    }

    protected override void initShow()
    {
        // Later openings keep the cells and the choice as they were, unlike HeroUI, which redraws
        // and chooses afresh. A redraw of the cells goes through updateAllShow.
        if (initShowed)
            return;
        initShowed = true;
        foreach (var row in MapConfig.list)
        {
            gridList.Add(createGrid());
            gridList[^1].init(row.id);
        }
        if (gridList is [var first, ..])
            setChoose(first.id);
        // The total is the number of cells, so this has to follow the loop.
        unlockText.Value = GameInfo.Instance.unlockManager.unlockMapList.Count.OutOf(gridList.Count);
    }

    protected override void onEvent()
    {
        base.onEvent();
        Hear(GameEvent.MapUIChooseMap, setChoose);
    }

    MapGrid createGrid() => mapGridTemplate.Create<MapGrid>(content);
}
