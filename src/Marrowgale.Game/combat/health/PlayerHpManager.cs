namespace Marrowgale.Game;

/// <summary>The hero's bar and hit flash. The hit points themselves are in <see cref="PlayerInfo"/>.</summary>
public sealed class PlayerHpManager : HpManager
{
    public required Renderer meshRenderer;
    public RigRenderer? anim;

    /// <summary>How fast the flash rises and falls, per second.</summary>
    public float speed = 10;

    public float fillPhaseValue { get; private set; }
    public BeAttackStatus status { get; private set; }

    public void forceUpdataBar(object? _)
    {
        if (Player.Instance?.playerInfo is { } run)
            updateBar((float)run.hp / run.maxHp);
    }

    public void showSubEffect() => startBeAttack();

    public void showSubEffect(object? _) => startBeAttack();

    public void startBeAttack() => status = BeAttackStatus.BeAttack1;

    public void setStatus(BeAttackStatus v) => status = v;

    public void setFillPhase(float v) => meshRenderer.SetFloat(Material.FillPhase, v);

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
        if (status is not (BeAttackStatus.BeAttack1 or BeAttackStatus.BeAttack2))
            return;

        bool rising = status == BeAttackStatus.BeAttack1;
        fillPhaseValue = Math.Clamp(fillPhaseValue + Time.FrameDelta * (rising ? speed : -speed), 0, 1);
        if (rising && fillPhaseValue >= 1)
            status = BeAttackStatus.BeAttack2;
        else if (!rising && fillPhaseValue <= 0)
            status = BeAttackStatus.BeAttackFinish;
        setFillPhase(fillPhaseValue);
    }
}
