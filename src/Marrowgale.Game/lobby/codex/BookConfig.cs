namespace Marrowgale.Game;

/// <summary>The codex table. The built-in rows stand until <see cref="BookData"/> replaces them.</summary>
public static class BookConfig
{
    static readonly PerWorld<List<BookInfo>> rows = new(BookData.BuiltInRows);

    public static List<BookInfo> list => rows.Value;

    public static BookInfo? getBookInfoById(BookId id) => list.Find(row => row.id == id);
}
