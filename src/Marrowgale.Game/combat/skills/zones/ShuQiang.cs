/*
 * Plays one clip on creation and loops a second; expiry starts a third, and a delayed Remove
 * destroys the node.
 */
namespace Marrowgale.Game;

/// <summary>A thicket of the thorn wall. It still hits while it withers.</summary>
public sealed class ShuQiang : GroundZone
{
    const float WitherTime = 0.5f;

    public required RigRenderer display;
    public bool destroying;

    public void startDestroy()
    {
        destroying = true;
        display.Play(0, "3", loop: false);
        DelayToInvoke.Instance.Delay(Remove, WitherTime);
    }

    protected override void Created()
    {
        display.Play(0, "1", loop: false);
        display.Queue(0, "2", loop: true);
    }

    protected override void Expire()
    {
        if (destroying)
            return;
        startDestroy();
        // Restarts the life count. With a duration of 0.3 s Expire would still come again within
        // the 0.5 s, and the destroying flag turns it away.
        time = 0;
    }

    void Remove()
    {
        Node.Destroy();
        destroying = false;
    }
}
