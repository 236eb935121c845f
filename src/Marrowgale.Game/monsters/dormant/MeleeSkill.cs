namespace Marrowgale.Game;

/// <summary>A plain blow for a fixed ten hit points. No monster has it.</summary>
public class MeleeSkill() : MonsterSkillBase(cooldown: 5, reach: 1)
{
    public string attackAnimationState = MonsterStates.Attack;
    public string summonAnimationState = MonsterStates.Idle;
    public float summonDuration = 2;

    public static Type mytype => typeof(MeleeSkill);

    public override void use()
    {
        Log.Debug("Melee use");
        base.use();
        if (summonDuration <= 0)
        {
            Attack();
            return;
        }
        owner.Animate(summonAnimationState);
        owner.Delay(Attack, summonDuration);
    }

    public virtual void damage()
    {
        if (BlowLands(radius: 2))
            Events.Raise(GameEvent.PlayerSubHp, 10);
        owner.Animate(MonsterStates.Walk);
    }

    void Attack()
    {
        owner.Animate(attackAnimationState);
        owner.Delay(damage, 0.5f);
        owner.Delay(finish, 1.5f);
    }
}
