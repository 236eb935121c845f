namespace Marrowgale.Game;

/// <summary>The knife: a blade of fixed size that borrows the slash's row and ends the slash's use.</summary>
public sealed class DamascusKnifeFM : BladeFireManager
{
    const float BackhandDelay = 0.15f;

    public override PlayerSkillInfo Row => ReserveRows.Of(PlayerSkillId.ZhanJi);

    public override void init() { }

    public override void updateUpGradeAfter(object? o) => ScaleSides(1);

    /// <summary>A cut and its backhand. Facing right, the backhand comes only from the second level on.</summary>
    public void playDamage()
    {
        bool left = getDirection() == Left;
        Orient(left, backhand: false);
        if (left)
            leftDamage();
        else
            rightDamage();

        if (!left && Row.level < 2)
            return;
        Orient(!left, backhand: true);
        CallLater(left ? rightDamage : leftDamage, BackhandDelay);
    }

    protected override void AfterWindUp(Action action) =>
        DelayToInvoke.Instance.StartRoutine(DelayToInvokeDo(action, WindUp));

    protected override void EndUse() =>
        Wielder.Hero.skillManager.getSkillById(PlayerSkillId.ZhanJi)?.finish();
}
