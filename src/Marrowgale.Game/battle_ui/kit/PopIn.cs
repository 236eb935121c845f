namespace Marrowgale.Game;

/// <summary>Lets its node spring up to its size whenever it comes into view.</summary>
public sealed class PopIn : Entrance
{
    protected override void CameIntoView()
    {
        Node.LocalScale = new(0.86f);
        Tween.Scale(Node, Vector2.One, 0.2f).With(Ease.Back);
    }
}
