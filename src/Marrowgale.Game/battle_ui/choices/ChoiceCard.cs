namespace Marrowgale.Game;

/// <summary>One card of an offer.</summary>
public abstract class ChoiceCard<TRow> : Component
    where TRow : class
{
    public Text nameText { get; init; } = null!;
    public Text descText { get; init; } = null!;
    public Image icon { get; init; } = null!;
    public Image newTip { get; init; } = null!;
    public Button btn { get; init; } = null!;
    public List<Image> levelStarIconList { get; init; } = null!;

    /// <summary>The unlit star, then the lit one.</summary>
    public List<Picture> levelStarIconSpList { get; init; } = null!;

    /// <summary>What is offered; null for a card left empty.</summary>
    public TRow? info { get; private set; }

    public void init(TRow? row)
    {
        info = row;
        if (row is null)
        {
            hide();
            return;
        }
        show();
        Describe(row);
    }

    public void show() => Node.Active = true;

    public void hide() => Node.Active = false;

    public void setBtnInteractable(bool usable) => btn.Interactable = usable;

    /// <summary>Closes the screen and gives the hero what the card shows.</summary>
    public abstract void click();

    /// <summary>Comes in from the right, each card a little after the one above.</summary>
    public void SlideIn(int place)
    {
        btn.Node.LocalPosition = new(300 + 220 * place, 0);
        Tween.Move(btn.Node, Vector2.Zero, 0.26f + 0.08f * place).With(Ease.Back);
    }

    protected abstract void Describe(TRow row);

    protected void Show(string name, string description, Picture? picture, int level, int maxLevel)
    {
        (nameText.Value, descText.Value, icon.Picture) = (name, description, picture);
        newTip.Node.Active = level == 1;
        BattleUi.LightStars(levelStarIconList, levelStarIconSpList, level, maxLevel);

        // The star that the card would add beats.
        foreach (var (i, star) in levelStarIconList.Index())
        {
            star.Node.LocalScale = Vector2.One;
            star.Node.Get<Pulse>().Enabled = i + 1 == level;
        }
    }
}
