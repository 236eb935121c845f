namespace Marrowgale.Game;

/// <summary>The name and text of one codex entry.</summary>
public sealed class BookInfo(BookId id, string name, string desc)
{
    public BookId id = id;
    public string desc = desc;
    public string name = name;

    public BookInfo()
        : this(BookId.Non, "", "") { }
}
