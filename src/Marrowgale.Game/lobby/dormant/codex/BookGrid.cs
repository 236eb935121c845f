/*
 * Shows a codex entry as a card with either its icon or a padlock. init reads the lock state from
 * BookManager for these two, and they keep it until the next init; Show changes only the card's
 * background.
 */
namespace Marrowgale.Game;

/// <summary>One entry of the codex.</summary>
public sealed class BookGrid : ChoiceCell
{
    public required Image bg;
    public required Image icon;
    public required Node LockMark;

    /// <summary>By <see cref="CellLook"/>.</summary>
    public required List<Picture> bgStateSpriteList;
    public BookInfo? info;
    public BookId id;

    protected override bool IsUnlocked => GameInfo.Instance.bookManager.isUnLock(id);

    /// <summary>
    /// The id comes first because IsUnlocked reads it; set later, the icon and padlock would follow
    /// the previous entry.
    /// </summary>
    public void init(BookInfo info)
    {
        (this.info, id) = (info, info.id);
        icon.Picture = SpriteManager.Instance.getBookUISprite(id);
        (icon.Node.Active, LockMark.Active) = (IsUnlocked, !IsUnlocked);
        setSelect(false);
    }

    public void click() => Choose(GameEvent.BookUIChooseBook, id);

    protected override void Show(CellLook look) => bg.Picture = bgStateSpriteList[(int)look];
}
