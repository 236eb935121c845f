namespace Marrowgale.Game;

/// <summary>Hui xuan zhan, the whirling slash: slower, wider, and with a fixed number of cuts.</summary>
public sealed class HuiXuanZhanFM : BladeFireManager
{
    public const float playDuration = 0.3f;

    protected override int SlashCount => Row.amount;

    protected override float Gap => playDuration;

    protected override void AfterWindUp(Action action) => DelayToInvoke.Instance.Delay(action, WindUp);

    protected override void EndUse() => ((HuiXuanZhanSkill)skill!).forceFinish();
}
