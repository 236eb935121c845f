namespace Marrowgale.Game;

/// <summary>The treant's slam: it marks the ground around it, holds its fists up, and brings them down.</summary>
public sealed class Boss01_1Skill() : MonsterSkillBase(cooldown: 5, reach: 2.5f)
{
    const float HoldSeconds = 1.5f;
    const float FallSeconds = 0.2f;

    /// <summary>From the start of the blow until the treant walks on.</summary>
    const float RecoverySeconds = 1;
    const float Radius = 1.4f;

    public static Type mytype => typeof(Boss01_1Skill);

    public override void use()
    {
        Log.Debug("Melee use");
        base.use();
        owner.StartRoutine(Slam());
    }

    public void damage()
    {
        if (BlowLands(Radius))
            owner.HurtHero();
        owner.Animate(MonsterStates.Walk);
    }

    IEnumerator<Wait> Slam()
    {
        owner.TriggerEvent(EntityEvent.SetEnableAttackRangeTip, true);
        owner.Animate(MonsterStates.RaiseFists);
        yield return Wait.Seconds(0.01f);
        owner.Animate(MonsterStates.HoldFists);
        yield return Wait.Seconds(HoldSeconds);
        owner.TriggerEvent(EntityEvent.SetEnableAttackRangeTip, false);
        owner.Animate(MonsterStates.Attack);
        owner.Delay(damage, FallSeconds);
        owner.Delay(finish, RecoverySeconds);
    }
}
