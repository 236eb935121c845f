/*
 * Runs the hero page: opening it fills the grid, chooses the first hero and shows how many are
 * unlocked. A tap on an unlocked cell comes back as HeroUIChooseHero and ends in setChoose, which
 * updates the portrait, the texts and the marks and passes the hero to GameManager. The Next
 * button then swaps this page for the map page.
 */
namespace Marrowgale.Game;

/// <summary>The choice of a hero, which leads on to the choice of a map.</summary>
public sealed class HeroUI() : CollectionPage(GameEvent.OpenHeroUI, GameEvent.CloseHeroUI)
{
    public required Template heroGridTemplate;
    public required Image heroIcon;
    public required Text nameText;
    public required Text descText;
    public required Text unlockText;

    /// <summary>The animated figures of the first two heroes.</summary>
    public required List<Template> chooseGridTemplateList;
    public readonly Dictionary<HeroId, Template> chooseGridTemplateDic = [];
    public readonly Dictionary<HeroId, HeroUIChooseGrid> heroChooseGridDic = [];
    public readonly List<HeroUIChooseGrid> heroUIChooseGridList = [];
    public readonly List<HeroGrid> gridList = [];
    public HeroId choosedId;

    public void setChoose(object? id) => setChoose((HeroId)id!);

    public void setChoose(HeroId id)
    {
        // An id without a row changes nothing, neither on the page nor in GameManager.
        if (HeroConfig.getHeroInfoById(id) is not { } row)
            return;
        choosedId = id;
        heroIcon.Picture = SpriteManager.Instance.getHeroIconSprite(id);
        (nameText.Value, descText.Value) = (row.name, row.desc);
        GameManager.Instance.setHeroId(id);
        foreach (var cell in gridList)
            cell.setSelect(cell.id == id);
        showHeroUIChooseGrid(id);
    }

    public void updateAllShow()
    {
        // Each init resets its cell to unchosen, so setChoose has to follow the loop to bring the
        // mark back.
        foreach (var cell in gridList)
            cell.init(cell.id);
        setChoose(choosedId);
    }

    public void next()
    {
        // The hero is already with GameManager, so these events need no id. The last of them takes
        // the main bar away, and MapUI.clickBack brings it back.
        Events.Raise(GameEvent.OpenMapUI);
        Events.Raise(GameEvent.CloseHeroUI);
        Events.Raise(GameEvent.CloseMainUIButton);
        Events.PlaySound(SoundEffectConfig.click);
    }

    public void showHeroUIChooseGrid(HeroId id)
    {
        foreach (var figure in heroUIChooseGridList)
            figure.Node.Active = false;
        heroChooseGridDic.GetValueOrDefault(id)?.Node.Active = true;
    }

    public Template? getHeroUIChooseGridTemplate(HeroId id) => chooseGridTemplateDic.GetValueOrDefault(id);

    public HeroUIChooseGrid? createHeroUIChooseGrid(HeroId id) =>
        getHeroUIChooseGridTemplate(id)?.Create<HeroUIChooseGrid>(Node);

    protected override void initShow()
    {
        if (!initShowed)
        {
            foreach (var row in HeroConfig.list)
            {
                gridList.Add(heroGridTemplate.Create<HeroGrid>(content));
                // The new cell gets its id here and is drawn by updateAllShow below, which calls
                // init with the id that the cell holds.
                gridList[^1].id = row.id;
            }
            initShowed = true;
        }
        unlockText.Value = GameInfo.Instance.unlockManager.unlockHeroList.Count.OutOf(gridList.Count);
        // The choice goes back to the first hero at each opening, in GameManager too, through
        // updateAllShow. With no heroes it is Non.
        choosedId = gridList.FirstOrDefault()?.id ?? HeroId.Non;
        updateAllShow();
    }

    protected override void Started()
    {
        base.Started();
        // Templates go to the two heroes by position. CollectionPage.init runs Started again, so
        // this assigns by key, where Add would throw on the second run.
        foreach (var (id, template) in new[] { HeroId.Hero1, HeroId.Hero2 }.Zip(chooseGridTemplateList))
            chooseGridTemplateDic[id] = template;
    }

    protected override void onEvent()
    {
        base.onEvent();
        Hear(GameEvent.HeroUIChooseHero, setChoose);
    }
}
