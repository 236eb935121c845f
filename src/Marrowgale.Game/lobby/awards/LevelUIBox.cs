namespace Marrowgale.Game;

/// <summary>A stage award's chest.</summary>
public sealed class LevelUIBox : Component
{
    /// <summary>The next award's chest, which waits its turn.</summary>
    static readonly Color Later = new(0.5f, 0.47f, 0.56f);

    /// <summary>The award on offer while its condition is not met: it waits too, but it is the one to reach for.</summary>
    static readonly Color Waiting = new(0.78f, 0.74f, 0.8f);

    public required Image icon;

    /// <summary>Over a chest that cannot be claimed yet. It is drawn on the chest, and scales with it.</summary>
    public required Image padlock;

    /// <summary>Not taken, then taken.</summary>
    public required List<Picture> iconSpList;
    public required Button btn;
    public required float mainScale;
    public required float otherScale;

    /// <summary>Shine and twinkle behind the chest while its award can be claimed now.</summary>
    public Node? rays,
        sparkles;

    /// <summary>Whether this is the award on offer, not one of its neighbours.</summary>
    public bool main { get; private set; }
    public ThemeLevelAward? info { get; private set; }

    public void init(ThemeLevelAward info, bool main)
    {
        this.info = info;
        setMain(main);
        var account = GameInfo.Instance;
        bool taken = account.hasThemeLevelAwardById(info.id);
        btn.Interactable = !taken;
        icon.Picture = iconSpList[taken ? 1 : 0];
        icon.Scaled(main ? mainScale : otherScale);

        // Only an award that the Claim button would take now shines; one whose condition is still to be met, and
        // the one after it, are locked and drawn darker, the later one more so.
        bool claimable = main && account.canGetThemeLevelAwardById(info.id);
        bool waiting = !taken && !claimable;
        padlock.Node.Active = waiting;
        icon.Color =
            !waiting ? Color.White
            : main ? Waiting
            : Later;
        rays?.Active = claimable;
        sparkles?.Active = claimable;
    }

    public void setMain(bool main) => this.main = main;

    public void click() { }
}
