namespace Marrowgale.Game;

/// <summary>Lets its node spring up to its size whenever it comes into view.</summary>
public sealed class PopIn : Component
{
    double lastSeen = double.NegativeInfinity;

    protected override void LateFrame()
    {
        if (Time.Now - lastSeen > Time.FrameDelta * 1.5)
        {
            Node.LocalScale = new(0.86f);
            Tween.Scale(Node, Vector2.One, 0.2f).With(Ease.Back);
        }
        lastSeen = Time.Now;
    }
}
