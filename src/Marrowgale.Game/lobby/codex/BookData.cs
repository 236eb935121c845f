/*
 * Fills the very list that BookConfig serves, so getBookInfoById finds the loaded rows without
 * further wiring.
 */
namespace Marrowgale.Game;

/// <summary>Loads the codex table.</summary>
public sealed class BookData() : TableData<BookData, BookInfo>(path, TableJson.Default.BookInfo)
{
    public const string path = "Data/book";

    public override void init()
    {
        Fill(BookConfig.list);
        Log.Debug("book data init finish");
    }
}
