namespace Marrowgale.Game;

/// <summary>One level of one talent on the talent tab's path.</summary>
public sealed class TalentGrid : Component
{
    public required List<Picture> iconLockSpList;
    public required List<Picture> iconUnlockSpList;

    /// <summary>Owned, then not owned.</summary>
    public required List<Picture> bgSpList;

    /// <summary>The way to a row that is not owned, then to one that is.</summary>
    public required List<Picture> lineSpList;
    public required Image bg;
    public required Image icon;
    public required Image line;
    public required Button btn;
    public required Image chooseIcon;

    /// <summary>Marks the row that can be bought next.</summary>
    public required Image tipIcon;

    /// <summary>The row's name and bonus, to the left and the right of the path by turns.</summary>
    public required Node sign;
    public required Text nameText;
    public required Text descText;

    TalentUI? talentUI;

    public TalentInfo info { get; private set; } = null!;
    public TalentGrid? nextGrid { get; private set; }

    static TalentManager Talents => GameInfo.Instance.talentManager;

    public void init(TalentInfo info, TalentUI talentUI)
    {
        (this.info, this.talentUI) = (info, talentUI);
        bool owned = Talents.isOwnTalent(info.id, info.level);
        bool buyable = Talents.canByTalent(info.id, info.level);
        bg.Picture = bgSpList[owned ? 0 : 1];
        icon.Picture = (owned ? iconUnlockSpList : iconLockSpList)[(int)info.id - 1];
        tipIcon.Node.Active = buyable;
        line.Picture = lineSpList[nextIsOwn() ? 1 : 0];
        setChoosed(false);

        (nameText.Value, descText.Value) = (info.name, info.desc);
        sign.At(MathF.CopySign(sign.LocalPosition.X, info.index % 2 - 0.5f), 0);
        sign.Tint = owned || buyable ? Color.White : Color.Named("steel3");
    }

    public void click() => talentUI?.setChoosed(this);

    public void setChoosed(bool v) => chooseIcon.Node.Active = v;

    public void setNextGrid(TalentGrid? nextGrid)
    {
        this.nextGrid = nextGrid;
        line.Node.Active = nextGrid is not null;
    }

    bool nextIsOwn() =>
        TalentConfig.getTalentInfoByIndex(info.index + 1) is { } next
        && Talents.isOwnTalent(next.id, next.level);
}
