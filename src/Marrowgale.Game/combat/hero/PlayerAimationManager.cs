/*
 * Turns the hero's state into clips on two tracks. Movement calls setActionStatus, which keeps the
 * legs' clip on the base track up to date; playAttack lays a clip over it and stopAttack takes it
 * off again after AttackSeconds. Walking, standing and attacking are ignored once the hero has
 * fallen, while playDie and playIdle work at any time.
 */
namespace Marrowgale.Game;

/// <summary>The hero's rig: the legs' clip lies on the lower track, an attack or the fall on the higher.</summary>
public sealed class PlayerAimationManager : GameBehaviour
{
    const int BaseTrack = 0;
    const int ActionTrack = 1;
    const float AttackSeconds = 0.6f;

    public required RigRenderer display;
    public ActionStatus oldActionStatus;

    Vector2 oriScale = Vector2.One;

    public FaceDirection faceDir { get; private set; } = FaceDirection.Bottom;
    public ActionStatus actionStatus { get; private set; }
    public bool inPlayerAttack { get; private set; }

    public FaceDirection getFaceDirection() => faceDir;

    public void setDisplay(RigRenderer display) => this.display = display;

    /// <summary>The art faces left. Looking up or down keeps the last side.</summary>
    public void setFace(FaceDirection v)
    {
        faceDir = v;
        // Mirrors by negating X of the scale read at start, so a hero scaled to 2 turns right at
        // -2 and keeps its size.
        if (v == FaceDirection.Right)
            display.Node.LocalScale = oriScale with { X = -oriScale.X };
        else if (v == FaceDirection.Left)
            display.Node.LocalScale = oriScale;
    }

    public void setActionStatus(ActionStatus v)
    {
        actionStatus = v;
        playAnimByActionStatus(v);
    }

    public void playAnimByActionStatus(ActionStatus v)
    {
        if (!Player.IsAlive || v is not (ActionStatus.Move or ActionStatus.Idle))
            return;
        string clip = v == ActionStatus.Move ? "walk" : "standby";
        // The joystick sets the status in every frame; playing the same clip again each time would
        // restart it.
        if (display.ClipOn(BaseTrack) != clip)
            display.Play(BaseTrack, clip, loop: true);
    }

    public void playAttack()
    {
        // A second attack within the 0.6 seconds is dropped, so the running clip is not cut short
        // and only one stopAttack is pending.
        if (!Player.IsAlive || inPlayerAttack)
            return;
        inPlayerAttack = true;
        display.Play(ActionTrack, "attack", loop: false);
        CallLater(stopAttack, AttackSeconds);
    }

    public void stopAttack()
    {
        // A fall can come while this call is still pending. Clearing the action track then would
        // wipe out the "dead" clip.
        if (!Player.IsAlive)
            return;
        inPlayerAttack = false;
        ClearAction();
        playAnimByActionStatus(actionStatus);
    }

    public void playDie()
    {
        inPlayerAttack = false;
        display.Play(ActionTrack, "dead", loop: false);
    }

    public void playIdle()
    {
        // Removes the attack or the fall first, as the higher track would otherwise stay over the
        // standing clip.
        ClearAction();
        display.Play(BaseTrack, "standby", loop: true);
    }

    public override void UpdateSelf(float deltaTime) { }

    protected override void Started() => oriScale = display.Node.LocalScale;

    void ClearAction()
    {
        display.ClearTrack(ActionTrack);
        display.ResetPose();
    }
}
