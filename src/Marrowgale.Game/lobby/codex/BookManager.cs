/*
 * Tracks discoveries in two lists: isUnLock looks only at list, while tmpList waits for finish to
 * move it over. Finds that count at once go through add, by event or by direct call, and are saved
 * if new. Neither finish nor initLoad saves.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marrowgale.Game;

/// <summary>The codex entries that the player has discovered.</summary>
public sealed class BookManager
{
    public List<BookId> list;

    /// <summary>Discoveries held back until <see cref="finish"/>.</summary>
    public List<BookId> tmpList;

    public BookManager()
    {
        EventManager.Instance.Register(GameEvent.AddBook, add);
        init();
    }

    /// <summary>
    /// The attribute lets the constructor leave both non-null fields to init.
    /// </summary>
    [MemberNotNull(nameof(list), nameof(tmpList))]
    public void init()
    {
        list = [BookId.DamascusKnife];
        tmpList = [];
    }

    public void add(object? id) => add((BookId)id!);

    public void add(BookId id)
    {
        if (list.AddOnce(id))
            SaveManager.save();
    }

    public bool isUnLock(BookId id) => list.Contains(id);

    /// <summary>
    /// Saved ids join the starting DamascusKnife instead of replacing it, and one already present
    /// is skipped.
    /// </summary>
    public void initLoad(List<BookId> saved) => saved.ForEach(id => list.AddOnce(id));

    public void addToTmp(BookId id)
    {
        if (!isUnLock(id))
            tmpList.Add(id);
    }

    public void finish()
    {
        list.AddRange(tmpList);
        tmpList.Clear();
    }
}
