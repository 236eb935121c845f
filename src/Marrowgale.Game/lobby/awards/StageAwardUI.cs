namespace Marrowgale.Game;

/// <summary>Offers the stage awards one after another, in the catalogue's order.</summary>
public sealed class StageAwardUI : UIScreen
{
    /// <summary>The previous award's chest, the current one's and the next one's.</summary>
    public required List<LevelUIBox> boxList;
    public required Text conditionText;
    public required PrizeList content;
    public required Button btn;
    public readonly List<ThemeLevelAward> curAwards = [];

    /// <summary>The first award not yet taken, or else the last; null only for an empty catalogue.</summary>
    public ThemeLevelAward? mainInfo { get; private set; }
    public ThemeLevelAward? frontAwardInfo { get; private set; }
    public ThemeLevelAward? nextAwardInfo { get; private set; }

    bool CanClaim => mainInfo is not null && GameInfo.Instance.canGetThemeLevelAwardById(mainInfo.id);

    public override void show()
    {
        base.show();
        init();
    }

    public void clickBack() => hide();

    public void clickConfirm()
    {
        if (CanClaim)
            // If only the reply was lost, the award is taken by now and would bar the way to the next.
            Server.Instance.getThemeLevelAward(mainInfo!.id, redraw: new(this, init));
    }

    public void setMainInfo(ThemeLevelAward? info) => mainInfo = info;

    protected override void onEvent()
    {
        Hear(GameEvent.OpenStageAwardUI, open);
        Hear(GameEvent.CloseStageAwardUI, close);
        Hear(GameEvent.GetThemeLevelAwardSuccess, updateSuccess);
    }

    void open(object? _) => show();

    void close(object? _) => hide();

    void updateSuccess(object? _) => init();

    void init()
    {
        refreshCurAwards();
        conditionText.Value = mainInfo?.conditionDesc ?? "No awards to be had";
        initBox();
        initAward();
        btn.Interactable = CanClaim;
    }

    void refreshCurAwards()
    {
        var awards = ThemeLevelAwardConfig.list;
        int index = awards.FindIndex(award => !GameInfo.Instance.hasThemeLevelAwardById(award.id));
        if (index < 0)
            index = awards.Count - 1;
        frontAwardInfo = awards.ElementAtOrDefault(index - 1);
        setMainInfo(awards.ElementAtOrDefault(index));
        nextAwardInfo = awards.ElementAtOrDefault(index + 1);
    }

    void initBox()
    {
        foreach (var (box, award) in boxList.Zip([frontAwardInfo, mainInfo, nextAwardInfo]))
        {
            box.Node.Active = award is not null;
            if (award is not null)
                box.init(award, award == mainInfo);
        }
    }

    void initAward()
    {
        clearAllGrid();
        if (mainInfo is not { } award)
            return;
        content.showGold(award.gold);
        content.ShowDiamond(award.diamond);
        if (award.drawingAmount > 0)
            content.showDrawing(award.drawingType, award.drawingAmount);
        if (award.randomDrawingAmount > 0)
            content.showDrawing(award.drawingType, award.randomDrawingAmount);
        if (award.equipId != EquipId.Non)
            content.showEquip(award.equipId, award.equipQuality);
    }

    void clearAllGrid() => content.clearAll();
}
