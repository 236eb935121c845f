/*
 * Shows an award's picture at a given place and plays a flash once on starting.
 */
namespace Marrowgale.Game;

/// <summary>An award cell that flashes as it appears.</summary>
public sealed class BoxUIGrid : Component
{
    public RigRenderer? anim;
    public required RigRenderer blinkAnim;
    public required Image icon;
    public Vector2 targetPos;

    public void init(Vector2 position, Picture picture)
    {
        targetPos = position;
        icon.Picture = picture;
        // ChestWidgetLayout builds the icon hidden, so the cell stays empty until this runs.
        icon.Node.Active = true;
        Node.LocalPosition = position;
    }

    public void moveToTarget() { }

    /// <summary>
    /// Tied to the start and not to init, so a second init does not replay the flash.
    /// </summary>
    protected override void Started() => blinkAnim.Play(0, "awardeffect", loop: false);
}
