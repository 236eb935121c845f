namespace Marrowgale.Game;

/// <summary>A stage award's chest.</summary>
public sealed class LevelUIBox : Component
{
    static readonly Color Waiting = new(0.5f, 0.47f, 0.56f);

    public required Image icon;

    /// <summary>Over a chest that is neither taken nor on offer yet.</summary>
    public required Image padlock;

    /// <summary>Not taken, then taken.</summary>
    public required List<Picture> iconSpList;
    public required Button btn;
    public required float mainScale;
    public required float otherScale;

    /// <summary>Twinkles over the chest while its award waits to be claimed.</summary>
    public Node? sparkles;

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

        // The one after the current award waits its turn, and should not look as if it could be opened now.
        bool waiting = !taken && !main;
        padlock.Node.Active = waiting;
        icon.Color = waiting ? Waiting : Color.White;
        sparkles?.Active = main && !taken;
    }

    public void setMain(bool main) => this.main = main;

    public void click() { }
}
