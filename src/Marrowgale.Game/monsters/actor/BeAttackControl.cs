/*
 * Runs the hit flash in steps: startBeAttack sets the status, UpdateSelf lets HitFlash advance
 * status and phase, and setFillPhase turns the phase into a material.
 */
namespace Marrowgale.Game;

/// <summary>Flashes a monster white when it is hit.</summary>
public sealed class BeAttackControl : GameBehaviour
{
    const float speed = 10;

    public required Monster m;
    public required RigRenderer meshRenderer;
    public required Material beAttackMat,
        normalMat;
    public required Animator animator;

    float fillPhaseValue;
    BeAttackStatus status;

    public void startBeAttack()
    {
        meshRenderer.Material.Sheet = meshRenderer.Rig.Sheet;
        status = BeAttackStatus.BeAttack1;
    }

    public void stopBeAttack() => status = BeAttackStatus.BeAttackFinish;

    public void setStatus(BeAttackStatus v) => status = v;

    /// <summary>
    /// Needs hpManager.resume to have run first, as in Monster.resume, because setFillPhase does
    /// nothing on a dead monster.
    /// </summary>
    public void reseme()
    {
        stopBeAttack();
        setFillPhase(0);
    }

    public void setFillPhase(float v)
    {
        // A dead monster keeps its material, since DissolveControl works on the same renderer.
        if (!m.hpManager.isDead())
            meshRenderer.Material = v > 0 ? beAttackMat : normalMat;
    }

    public override void UpdateSelf(float deltaTime)
    {
        if (HitFlash.Advance(ref status, ref fillPhaseValue, speed * deltaTime))
            setFillPhase(fillPhaseValue);
    }
}
