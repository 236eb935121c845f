namespace Marrowgale.Game;

/// <summary>The panel with all six totals of the worn pieces.</summary>
public sealed class AllpropertyUI : UIScreen
{
    /// <summary>One cell for each <see cref="AllPropertyType"/>.</summary>
    public required List<AllPropertyGrid> gridList;

    public override void show()
    {
        base.show();
        foreach (var (type, grid) in gridList.Index())
            grid.init((AllPropertyType)type);
    }

    public void back() => hide();
}
