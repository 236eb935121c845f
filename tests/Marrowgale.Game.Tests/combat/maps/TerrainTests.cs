namespace Marrowgale.Game.Tests;

public sealed class TerrainTests
{
    /// <summary>
    /// Where an actor at the edge of the field is drawn: half his width beside it, his body above it. A canvas holds
    /// a margin and a shadow around its piece, so these are a little less than the actor's own size.
    /// </summary>
    static readonly Box Body = new(
        MapManager.Field.Min - new Vector2(0.25f, 0),
        MapManager.Field.Max + new Vector2(0.25f, 0.4f)
    );

    [Theory]
    [InlineData("forest")]
    [InlineData("mine")]
    public void No_rim_piece_is_drawn_where_an_actor_at_the_edge_stands(string folder)
    {
        using var game = HeadlessGame.Empty();
        var theme = folder == "forest" ? MapTheme.Forest : MapTheme.Mine;
        var rim = new Terrain(theme)
            .Root.FindAll<Image>()
            .Where(image => image.Node.Name.StartsWith("rim_"))
            .ToList();

        Assert.NotEmpty(rim);
        Assert.All(
            rim,
            image => Assert.False(Body.Overlaps(Canvas(image)), $"{image.Node.Name} at {Canvas(image)}")
        );
    }

    /// <summary>The whole canvas of a standing piece, in world units.</summary>
    static Box Canvas(Image image)
    {
        var node = image.Node;
        var size = image.Picture!.Size / Screen.PixelsPerUnit;
        var pivot = node.LocalScale.X < 0 ? new Vector2(1 - node.Pivot.X, node.Pivot.Y) : node.Pivot;
        var min = node.LocalPosition - pivot * size;
        return new(min * Px.FieldScale, (min + size) * Px.FieldScale);
    }
}
