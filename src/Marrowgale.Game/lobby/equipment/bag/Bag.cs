namespace Marrowgale.Game;

/// <summary>
/// The scrolling list of pieces and drawings under five tabs. Only the rows in view have cells, which are handed
/// on as it scrolls, so a large bag costs no more than a small one.
/// </summary>
public sealed class Bag : Component
{
    public const int Columns = 5;
    public const float Gap = 14;

    const float Pitch = CellLayout.Side + Gap;
    const float BlockGap = 30;

    /// <summary>For the padding above the pieces and the heading of the drawings.</summary>
    const float SpareHeight = 100;

    public required ScrollView scrollRect;
    public required Node equipContent,
        drawingContent,
        content;
    public required ContentSizeFitterExtend equipContentSizeFitterExtend,
        drawingContentSizeFitterExtend;
    public required Template equipGridTemplate;
    public required Node navigationbarmovetip;
    public required Text EmptyText;

    /// <summary>All kinds, then one for each <see cref="EquipType"/>.</summary>
    public required List<Button> btnList;

    readonly List<EquipGrid> totalEquipGridList = [];
    readonly List<EquipGrid> drawingEquipGridList = [];
    List<EquipBase> pieces = [];
    int firstShown;

    /// <summary>Hears of a tap on a piece.</summary>
    public Action<EquipBase?>? Tapped { get; set; }

    /// <summary>Puts the pick marks on a cell, given the piece that it shows.</summary>
    public Action<EquipGrid, EquipBase>? Mark { get; set; }

    /// <summary>A row is cut off at each end, and one more is kept ready.</summary>
    int MostCells => ((int)(scrollRect.Node.Size.Y / Pitch) + 3) * Columns;

    int FirstInView
    {
        get
        {
            float scrolled =
                content.LocalPosition.Y - scrollRect.Node.Area.Max.Y + equipContent.LocalPosition.Y;
            return Math.Max(0, (int)(scrolled / Pitch)) * Columns;
        }
    }

    public void showEquips(List<EquipBase> equipList, List<EquipDrawing> drawingList)
    {
        pieces = equipList;
        EmptyText.Node.Active = pieces.Count == 0;
        int rows = Math.Max(1, (pieces.Count + Columns - 1) / Columns);
        equipContent.Size = equipContent.Size with { Y = rows * Pitch - Gap };
        updateGridStatus();
        ShowDrawings(drawingList);
    }

    /// <summary>Redraws the pieces in view, with their marks.</summary>
    public void updateGridStatus()
    {
        firstShown = FirstInView;
        int cells = MostCells;
        while (totalEquipGridList.Count < Math.Min(cells, pieces.Count))
            totalEquipGridList.Add(equipGridTemplate.Create<EquipGrid>(equipContent));

        // A piece keeps its cell for as long as it is in view, so a finger that rests on it stays on it.
        for (int i = firstShown; i < firstShown + cells; i++)
        {
            if (i % cells >= totalEquipGridList.Count)
                continue;
            var cell = totalEquipGridList[i % cells];
            cell.Node.Active = i < pieces.Count;
            if (i < pieces.Count)
                Show(cell, i);
        }
    }

    /// <summary>Marks a tab as the chosen one, and goes back to the top of the list.</summary>
    public void updateNavigation(int v)
    {
        navigationbarmovetip.LocalPosition = navigationbarmovetip.LocalPosition with
        {
            X = btnList[v].Node.LocalPosition.X,
        };
        scrollRect.NormalizedPosition = Vector2.UnitY;
    }

    protected override void Started()
    {
        equipContentSizeFitterExtend.setRectTransformDimensionsChangeCb(updateScrollView);
        drawingContentSizeFitterExtend.setRectTransformDimensionsChangeCb(updateScrollView);
        updateScrollView();
    }

    protected override void LateFrame()
    {
        if (FirstInView != firstShown)
            updateGridStatus();
    }

    void Show(EquipGrid cell, int index)
    {
        var (row, column) = int.DivRem(index, Columns);
        cell.At((column - (Columns - 1) / 2f) * Pitch, -row * Pitch - CellLayout.Side / 2);
        cell.setEquip(pieces[index]);
        cell.setClickCb(Tapped);
        Mark?.Invoke(cell, pieces[index]);
    }

    void ShowDrawings(List<EquipDrawing> drawingList)
    {
        drawingEquipGridList.ForEach(cell => cell.Node.Destroy());
        drawingEquipGridList.Clear();
        drawingContent.Parent!.Active = drawingList.Count > 0;
        foreach (var stack in drawingList)
        {
            var cell = equipGridTemplate.Create<EquipGrid>(drawingContent);
            cell.setDrawing(stack, false);
            drawingEquipGridList.Add(cell);
        }
        // A hidden block is not laid out, and would keep its last height.
        drawingContent.Get<Layout>().Arrange();
    }

    void updateScrollView()
    {
        float bagHeight = equipContent.Size.Y + BlockGap;
        content.Size = content.Size with { Y = bagHeight + drawingContent.Size.Y + BlockGap + SpareHeight };
        drawingContent.Parent!.At(0, -bagHeight);
    }
}
