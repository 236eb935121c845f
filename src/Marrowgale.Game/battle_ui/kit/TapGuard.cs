namespace Marrowgale.Game;

/// <summary>
/// Swallows taps for a moment whenever it comes into view, so that the second half of a double tap cannot press
/// what the first half has just brought up. It must lie over what it guards.
/// </summary>
public sealed class TapGuard : Entrance
{
    public const float Seconds = 0.4f;

    double shownAt;

    public static Node Over(float width, float height) => new TapGuard().OnNode().Sized(width, height);

    protected override void CameIntoView() => shownAt = Time.Now;

    protected override void LateFrame()
    {
        base.LateFrame();
        Node.BlocksPointer = Time.Now - shownAt < Seconds;
    }
}
