/*
 * Stays hidden until the boss-tips event arrives, then shows its node for three seconds. Hiding
 * only deactivates the node, so the same banner can serve the next boss.
 */
namespace Marrowgale.Game;

/// <summary>The banner that warns of a boss.</summary>
public sealed class BossTipsManager : Listener
{
    const float ShownSeconds = 3;

    public required Image icon;

    public void show(object? _)
    {
        Node.Active = true;
        CallLater(hide, ShownSeconds);
    }

    public void hide() => Node.Active = false;

    public void resetShow() { }

    public void fadeIn() { }

    public void fadeOut() { }

    protected override void onEvent() => Hear(GameEvent.BossTips, show);

    protected override void Started()
    {
        base.Started();
        hide();
    }
}
