namespace Marrowgale.Game;

/// <summary>Loads the codex table.</summary>
public sealed class BookData() : TableData<BookData, BookInfo>(path, LobbyJson.Default.BookInfo)
{
    public const string path = "Data/book";

    public override void init()
    {
        BookConfig.list = [.. infos];
        Log.Debug("book data init finish");
    }
}
