namespace Marrowgale.Game;

/// <summary>The soft shadow under something that stands or hovers.</summary>
public static class GroundShadow
{
    /// <param name="width">In picture pixels.</param>
    public static Node Build(float width)
    {
        var picture = Picture.Load("actors/shadow");
        return new Image(picture).On(SortingLayers.Shadows).OnNode("Shadow").Scaled(width / picture.Size.X);
    }
}
