/*
 * Fills a map's cell and finds the stage that is played on the map. MapUI calls init with an id,
 * and a tap goes through Choose, which raises MapUIChooseMap if the map is unlocked. MapUI also
 * uses StageOf to learn which stage to start.
 */
namespace Marrowgale.Game;

/// <summary>One map. Its stage's number tells it from the others of its theme.</summary>
public sealed class MapGrid : NamedCell
{
    public required Button clickBtn;
    public required Image bg;
    public required Image mapIcon;
    public required Text StageText;

    /// <summary>By <see cref="CellLook"/>.</summary>
    public required List<Picture> bgStateSpriteList;
    public MapId id;
    public MapInfo? info;

    protected override bool IsUnlocked => GameInfo.Instance.unlockManager.mapIsUnlock(id);

    /// <summary>
    /// Takes the first stage in LevelConfig.list that uses the map, or null if none does.
    /// </summary>
    public static ThemeLevelInfo? StageOf(MapId id) =>
        LevelConfig.list.FirstOrDefault(stage => stage.mapId == id);

    public void init(MapId id)
    {
        (this.id, info) = (id, MapConfig.getMapInfoById(id));
        // Needs the id stored above. A locked map loses both its tap and its picture.
        clickBtn.Interactable = mapIcon.Node.Active = IsUnlocked;
        mapIcon.Picture = SpriteManager.Instance.getMapLittleIcon(id);
        nameText.Value = info?.name ?? "";
        StageText.Value = StageOf(id) is { } stage ? StageNames.Number(stage.id, stage.level) : "";
        setSelect(false);
    }

    public void click() => Choose(GameEvent.MapUIChooseMap, id);

    protected override void Show(CellLook look)
    {
        base.Show(look);
        // The stage's number copies the name's colours, so base.Show must have set them first.
        bg.Picture = bgStateSpriteList[(int)look];
        (StageText.Color, StageText.Outline) = (nameText.Color, nameText.Outline);
    }
}
