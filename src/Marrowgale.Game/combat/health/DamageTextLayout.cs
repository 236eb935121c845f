namespace Marrowgale.Game;

/// <summary>A floating number. It lives outside the map, so it carries the map's scale itself.</summary>
public static class DamageTextLayout
{
    const int Places = 6;

    [Template("Prefab/DamageText")]
    public static Node Build()
    {
        List<Image> places =
        [
            .. Enumerable
                .Range(0, Places)
                .Select(i =>
                    new Image().On(SortingLayers.Numbers).OnNode("Digit").AtPx(i * DigitRow.Advance, 0)
                ),
        ];
        var row = new DigitRow().OnNode();
        row.Node.Children.Add(places);
        return new DamageText
        {
            iconList = places,
            spList = [.. Enumerable.Range(0, 10).Select(digit => Picture.Load($"battle/digit_{digit}"))],
            row = row,
        }
            .OnNode()
            .Scaled(Px.FieldScale)
            .Holding(row);
    }
}
