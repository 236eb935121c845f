/*
 * Launches a sparkle from a given position with a random size, colour and duration. The same
 * component can be launched again, since init first ends the earlier rise.
 */
namespace Marrowgale.Game;

/// <summary>A sparkle that rises off the top of the screen.</summary>
public sealed class BoxUIEffect : Component
{
    public required Image icon;
    public required List<Color> colorList;
    public float maxScale = 1;
    public float minScale = 0.5f;

    Tween? move;

    public void init(Vector2 position)
    {
        // Must come before the new position is set, or the old tween could still move the node.
        completeMove();
        Node.LocalScale = new(Chance.Range(minScale, maxScale));
        icon.Color = Chance.Pick(colorList);
        Node.LocalPosition = position;

        Log.Debug($"Helper.isShortScene(){Helper.isShortScene()}");
        // With a screen height of 1000 the rise is 1200, or 1200 × 1.624 = 1948.8 on a short
        // scene.
        float rise = (Screen.Height + 200) * (Helper.isShortScene() ? 1624f / Screen.Height : 1);
        move = Tween.MoveY(Node, position.Y + rise, Chance.Range(0.6f, 1.2f));
    }

    public void completeMove() => move?.Complete();
}
