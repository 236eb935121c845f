/*
 * Nothing happens until play is called, which starts the clip once and destroys the node 0.3
 * seconds later.
 */
namespace Marrowgale.Game;

/// <summary>A short flash that removes itself.</summary>
public sealed class BulletEffect : GameBehaviour
{
    public required RigRenderer display;

    public override void UpdateSelf(float deltaTime) { }

    public void play()
    {
        display.Play(0, "standby", loop: false);
        CallLater(hide, 0.3f);
    }

    public void hide() => Node.Destroy();
}
