/*
 * Shows one stage as a cell with its number, lock, passed mark and selection, and draws the path
 * back to the stage before. The caller runs init, which works out the state from the account, and
 * updateLinePos once the cell is in place. The path pieces live under another node, so the cell
 * has to move and destroy them itself. Selection comes from outside through setChoosed, and click
 * passes the cell to the callback.
 */
using Line = Marrowgale.Game.ChooseLevelGridLineStatus;

namespace Marrowgale.Game;

/// <summary>One stage on the stage map, with the piece of path that joins it to the stage before.</summary>
public sealed class ChooseLevelGrid : Component
{
    /// <summary>The passed look, then the other.</summary>
    public required List<Picture> hSpList;

    /// <inheritdoc cref="hSpList"/>
    public required List<Picture> vSpList;

    /// <summary>Open, locked, chosen.</summary>
    public required List<Picture> bgSpList;
    public required Image hLine;
    public required Image vLine;
    public required Text levelText;
    public required Image selectEffect;
    public required Image bgImage;
    public required Node LockMark;
    public required Node ThroughMark;
    public required Button btn;
    public int row;
    public int col;

    /// <summary>
    /// May be null, in which case a click does nothing.
    /// </summary>
    Action<ChooseLevelGrid>? clickCb;

    public Node? lineContent { get; private set; }
    public ThemeId theme { get; private set; }
    public int level { get; private set; }
    public int maxLevel { get; private set; }
    public int curUnlockLevel { get; private set; }
    public Line hLineStatus { get; private set; }
    public Line vLineStatus { get; private set; }
    public bool unlock { get; private set; }
    public bool through { get; private set; }
    public bool selected { get; private set; }

    /// <param name="lineContent">Takes the pieces of path, so that they lie beneath every cell.</param>
    public void init(ThemeId theme, int level, int maxLevel, int curUnlockLevel, Node lineContent)
    {
        (this.theme, this.level, this.maxLevel) = (theme, level, maxLevel);
        (this.curUnlockLevel, this.lineContent) = (curUnlockLevel, lineContent);
        levelText.Value = StageNames.Number(theme, level);
        // From here on the pieces no longer follow the cell, neither when it moves nor when it is
        // destroyed.
        lineContent.Holding(hLine, vLine);
        if (level == 1)
            Log.Debug(
                $" init grid ===== pos{Node.LocalPosition.X} , {Node.LocalPosition.Y} , {Time.FrameDelta}"
            );

        var account = GameInfo.Instance;
        unlock = LevelConfig.isUnlock(account.theme, account.themeLevel, theme, level);
        through = LevelConfig.isThrough(account.theme, account.themeLevel, theme, level);
        (LockMark.Active, ThroughMark.Active) = (!unlock, through);
        // Needs unlock and through to be set already, since they decide the path's look.
        updateLine();
        setChoosed(false);
    }

    public void setChoosed(bool v)
    {
        selectEffect.Node.Active = selected = v;
        updateBg();
    }

    /// <summary>
    /// Uses world positions because the cell and its path have different parents. Call it again
    /// whenever the cell moves.
    /// </summary>
    public void updateLinePos() => hLine.Node.Position = vLine.Node.Position = Node.Position;

    public void click() => clickCb?.Invoke(this);

    public void setClickCb(Action<ChooseLevelGrid>? callback) => clickCb = callback;

    public ThemeId getThemeId() => theme;

    public int getLevel() => level;

    public bool isUnlock() => unlock;

    public bool isThrough() => through;

    protected override void Destroyed()
    {
        // The pieces hang under lineContent, so they would outlive the cell if they were not
        // destroyed here.
        hLine.Node.Destroy();
        vLine.Node.Destroy();
    }

    void updateLine()
    {
        // The path winds: even rows run left to right, odd rows right to left, and a row's first
        // stage joins the row above. If Columns were 4, level 6 would give row 1, place 1 and a
        // piece to the right; level 5 would give place 0 and a piece upwards; level 1 has none.
        // This row is worked out from the level and is separate from the field of that name.
        var (row, place) = int.DivRem(level - 1, ChooseLevelUI.Columns);
        var towardsPrevious = row % 2 == 0 ? Line.Left : Line.Right;
        setHLineStatus(place > 0 ? towardsPrevious : Line.Non);
        setVLineStatus(place == 0 && row > 0 ? Line.Top : Line.Non);
    }

    void setHLineStatus(Line status) => Point(hLine, hLineStatus = status, hSpList);

    void setVLineStatus(Line status) => Point(vLine, vLineStatus = status, vSpList);

    void Point(Image line, Line status, List<Picture> looks)
    {
        line.Node.Active = status != Line.Non;
        // The piece sits at the cell's centre, so its pivot goes at the end opposite to its
        // direction: a piece to the left is held by its right end and stretches left.
        line.Node.Pivot = status switch
        {
            Line.Left => new(1, 0.5f),
            Line.Right => new(0, 0.5f),
            Line.Top => new(0.5f, 0),
            _ => new(0.5f, 1),
        };
        line.Picture = looks[unlock && through ? 0 : 1];
    }

    void updateBg()
    {
        btn.Interactable = unlock;
        // A locked cell keeps the locked picture even when it is selected.
        bgImage.Picture = unlock ? bgSpList[selected ? 2 : 0] : bgSpList[1];
        levelText.Color = unlock ? Color.White : Color.Named("steel3");
    }
}
