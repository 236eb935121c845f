/*
 * Fills a scrolling well with prizes and keeps the sheet behind them tall enough. Add appends
 * cells, and the size fitter's callback, registered in Started, runs updateScrollView when the
 * grid's dimensions change.
 */
namespace Marrowgale.Game;

/// <summary>A run's loot as prize cells in a well that scrolls.</summary>
public sealed class LootList : Component
{
    const float Margin = 50;

    public required PrizeList Prizes;
    public required Node scrollContent;
    public required ScrollView scrollRect;
    public required ContentSizeFitterExtend contentSizeFitterExtend;
    public required Node EmptyNotice;

    /// <summary>The sizes from which new cells settle to their own.</summary>
    public float equipGridScale = 0.95f,
        goldGridScale = 1.35f;

    public Node content => Prizes.Node;

    public void clearAllGrid()
    {
        Prizes.clearAll();
        EmptyNotice.Active = true;
    }

    public void Add(int gold, MonsterAward award)
    {
        // Cells from earlier calls are skipped, so only new ones pop: with 3 known and 5 after
        // ShowLoot, the last two are animated.
        int known = Prizes.gridList.Count;
        Prizes.ShowLoot(gold, award);
        foreach (var cell in Prizes.gridList.Skip(known))
        {
            cell.LocalScale = new(cell.Find<GoldGrid>() is null ? equipGridScale : goldGridScale);
            Tween.Scale(cell, Vector2.One, 0.3f).With(Ease.Back);
        }
        EmptyNotice.Active = Prizes.gridList.Count == 0;
    }

    public void updateScrollView()
    {
        // A grid 252 high makes the sheet 302. The scroll position is reset as well, so a change
        // of size loses the reader's place.
        scrollContent.Size = scrollContent.Size with { Y = content.Size.Y + Margin };
        content.LocalPosition = Vector2.Zero;
        scrollRect.NormalizedPosition = new(0, 1);
    }

    protected override void Started() =>
        contentSizeFitterExtend.setRectTransformDimensionsChangeCb(updateScrollView);
}
