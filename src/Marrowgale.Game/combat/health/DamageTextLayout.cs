/*
 * Builds the tree that DamageText drives: a row that holds the plate and six digit nodes, each
 * with an outline and a face. The images start without pictures, which DamageText.show fills in
 * for each number.
 */
namespace Marrowgale.Game;

/// <summary>A floating number. It lives outside the map, so it carries the map's scale itself.</summary>
public static class DamageTextLayout
{
    /// <summary>
    /// Enough for values up to 999999; DamageText.show draws no more places than this.
    /// </summary>
    const int Places = 6;

    [Template("Prefab/DamageText")]
    public static Node Build()
    {
        List<Image> outlines = [],
            fills = [];
        var plate = new Image(Picture.Load("battle/number_plate")).On(SortingLayers.Numbers);
        var row = new DigitRow { Plate = plate }
            .OnNode()
            .Holding(plate.OnNode("Plate").Node);
        for (int i = 0; i < Places; i++)
        {
            var place = new Node("Digit");
            // Both lists grow together, since DamageText.show uses one index for a digit's face
            // and its outline.
            outlines.Add(place.Attach(new Image().On(SortingLayers.Numbers)));
            fills.Add(place.Attach(new Image().On(SortingLayers.Numbers)));
            row.Node.Add(place);
        }
        return new DamageText
        {
            iconList = fills,
            outlineList = outlines,
            spList = Digits("fill"),
            outlineSpList = Digits("outline"),
            row = row,
        }
            .OnNode()
            .Scaled(Px.FieldScale)
            .Holding(row);
    }

    /// <summary>
    /// The position in the list must equal the digit, as DamageText looks up '7' at index 7.
    /// </summary>
    static List<Picture> Digits(string layer) =>
        [.. Enumerable.Range(0, 10).Select(digit => Picture.Load($"battle/digit_{digit}#{layer}"))];
}
