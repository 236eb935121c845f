/*
 * Keeps the hero's bar and hit flash in step with the run. Started subscribes to the events and
 * draws the bar once; a hit event sets the status to BeAttack1, and Frame then moves the phase
 * until HitFlash ends it.
 */
namespace Marrowgale.Game;

/// <summary>The hero's bar and hit flash. The hit points themselves are in <see cref="PlayerInfo"/>.</summary>
public sealed class PlayerHpManager : HpManager
{
    public required Renderer meshRenderer;
    public RigRenderer? anim;

    /// <summary>How fast the flash rises and falls, per second.</summary>
    public float speed = 10;

    float fillPhaseValue;
    BeAttackStatus status;

    public void forceUpdataBar(object? _)
    {
        // The cast avoids integer division: 30 of 120 gives 0.25, where integers would give 0.
        if (Player.Instance?.playerInfo is { } run)
            updateBar((float)run.hp / run.maxHp);
    }

    public void showSubEffect() => startBeAttack();

    public void showSubEffect(object? _) => startBeAttack();

    public void startBeAttack() => status = BeAttackStatus.BeAttack1;

    public void setStatus(BeAttackStatus v) => status = v;

    public void setFillPhase(float v) => meshRenderer.Set(Material.FillPhase, v);

    protected override void Started()
    {
        hp = hpMax;
        onEvent();
        forceUpdataBar(null);
    }

    protected override void onEvent()
    {
        Hear(GameEvent.UpdatePlayerHp, updateBar);
        Hear(GameEvent.PlayerSubHp, showSubEffect);
        Hear(GameEvent.UpdatePlayerLevel, forceUpdataBar);
    }

    protected override void Frame()
    {
        // At speed 10 the flash takes about 0.1 seconds each way. The step that reaches 0 still
        // returns true, so the renderer gets that last value.
        if (HitFlash.Advance(ref status, ref fillPhaseValue, speed * Time.FrameDelta))
            setFillPhase(fillPhaseValue);
    }
}
