/*
 * Keeps four rigs, one for each facing, and leaves only the displayed one active. A change of
 * facing swaps the rig, while a change of status picks the looping clip on whichever rig is
 * displayed.
 */
namespace Marrowgale.Game;

/// <summary>Shows one of four rigs by the way a monster faces. Ours all have one rig, which is mirrored.</summary>
public sealed class MonsterAnimManager : GameBehaviour
{
    public required RigRenderer top_anim,
        bottom_anim,
        left_anim,
        right_anim;
    public FaceDirection faceDir = FaceDirection.Bottom;
    public ActionStatus actionStatus,
        oldActionStatus;
    public RigRenderer? display;

    public void setFace(FaceDirection v)
    {
        if (v == faceDir)
            return;
        faceDir = v;
        ShowFacing();
    }

    public void setActionStatus(ActionStatus v)
    {
        actionStatus = v;
        string? clip = v switch
        {
            ActionStatus.Attack => "ranged attack",
            ActionStatus.Move => "walk",
            ActionStatus.Idle => "standby",
            _ => null,
        };
        // A status without a clip leaves the rig as it is, and a clip already on it is not started
        // over.
        if (clip is not null && display?.ClipOn(0) != clip)
            display?.Play(0, clip, loop: true);
    }

    public void setDisplay(RigRenderer v) => display = v;

    public override void UpdateSelf(float deltaTime) { }

    protected override void Started()
    {
        // Called directly, because setFace returns early for the facing already held.
        ShowFacing();
        setActionStatus(ActionStatus.Move);
    }

    void ShowFacing()
    {
        // The order must match the numeric values of FaceDirection, since faceDir is the index.
        ReadOnlySpan<RigRenderer> sides = [top_anim, bottom_anim, left_anim, right_anim];
        setDisplay(sides[(int)faceDir]);
        foreach (var side in sides)
            side.Node.Active = side == display;
    }
}
