/*
 * Lists the codex as one cell per row of BookConfig.list, with the chosen entry's details beside
 * the list. The open event shows the screen and runs init, which refreshes the count, refills the
 * cells and chooses the first row again. BookUIChooseBook leads to setChoose, which marks the
 * matching cell and fills in the details.
 */
namespace Marrowgale.Game;

/// <summary>The codex: every entry there is, shown once it has been discovered. Its tab is always locked.</summary>
public sealed class BookUI : UIScreen
{
    public required Template gridTemplate;
    public required Node content;
    public required Image chooseIcon;
    public required Text nameText;
    public required Text descText;
    public required Text conditionText;
    public required Text unlockAmountText;
    public readonly List<BookGrid> gridList = [];

    bool inited;

    public void open(object? _)
    {
        show();
        init();
    }

    public void close(object? _) => hide();

    public void init()
    {
        var rows = BookConfig.list;
        unlockAmountText.Value = GameInfo.Instance.bookManager.list.Count.OutOf(rows.Count);
        if (!inited)
            gridList.AddRange(rows.Select(_ => createGrid()));
        inited = true;
        // Cells and rows are paired by position, and Zip stops at the shorter list. The cells are
        // made once, so a row added after the first opening would get none.
        foreach (var (cell, row) in gridList.Zip(rows))
            cell.init(row);
        if (rows is [var first, ..])
            setChoose(first.id);
    }

    public void setChoose(object? id) => setChoose((BookId)id!);

    public void setChoose(BookId id)
    {
        // An id without a row leaves the last choice and its mark as they were.
        if (BookConfig.getBookInfoById(id) is not { } row)
            return;
        foreach (var cell in gridList)
            cell.setSelect(cell.id == id);
        chooseIcon.Picture = SpriteManager.Instance.getBookUISprite(id);
        (nameText.Value, descText.Value, conditionText.Value) = (row.name, row.desc, "");
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenBookUI, open);
        Hear(GameEvent.CloseBookUI, close);
        Hear(GameEvent.BookUIChooseBook, setChoose);
    }

    BookGrid createGrid() => gridTemplate.Create<BookGrid>(content);
}
