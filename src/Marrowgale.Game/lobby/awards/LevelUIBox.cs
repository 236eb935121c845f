namespace Marrowgale.Game;

/// <summary>A stage award's chest.</summary>
public sealed class LevelUIBox : Component
{
    public required Image icon;

    /// <summary>Not taken, then taken.</summary>
    public required List<Picture> iconSpList;
    public required Button btn;
    public required float mainScale;
    public required float otherScale;

    /// <summary>Whether this is the award on offer, not one of its neighbours.</summary>
    public bool main { get; private set; }
    public ThemeLevelAward? info { get; private set; }

    public void init(ThemeLevelAward info, bool main)
    {
        this.info = info;
        setMain(main);
        bool taken = GameInfo.Instance.hasThemeLevelAwardById(info.id);
        btn.Interactable = !taken;
        icon.Picture = iconSpList[taken ? 1 : 0];
        icon.Scaled(main ? mainScale : otherScale);
    }

    public void setMain(bool main) => this.main = main;

    public void click() { }
}
