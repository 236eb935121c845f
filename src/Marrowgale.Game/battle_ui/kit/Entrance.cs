namespace Marrowgale.Game;

/// <summary>Notices each time that its node comes into view, whichever of its ancestors was hidden.</summary>
public abstract class Entrance : Component
{
    double lastSeen = double.NegativeInfinity;

    protected abstract void CameIntoView();

    protected override void LateFrame()
    {
        bool missedAFrame = Time.Now - lastSeen > Time.FrameDelta * 1.5;
        lastSeen = Time.Now;
        if (missedAFrame)
            CameIntoView();
    }
}
