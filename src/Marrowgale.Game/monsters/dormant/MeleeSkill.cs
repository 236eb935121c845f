/*
 * Holds a summoning pose, then swings; owner.Delay carries the chain from use through Attack to
 * damage and finish. The blow is tested half a second into the swing, and the owner is released a
 * second after that.
 */
namespace Marrowgale.Game;

/// <summary>A plain blow of fixed damage. No monster has it.</summary>
public class MeleeSkill() : MonsterSkillBase(cooldown: 5, reach: 1)
{
    const int Damage = 10;
    const float SwingSeconds = 0.5f;
    const float RecoverySeconds = 1.5f;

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
        // Distance is measured at impact, so a hero who has moved more than 2 units away by then
        // is not hurt.
        if (BlowLands(radius: 2))
            Events.Raise(GameEvent.PlayerSubHp, Damage);
        owner.Animate(MonsterStates.Walk);
    }

    void Attack()
    {
        owner.Animate(attackAnimationState);
        owner.Delay(damage, SwingSeconds);
        owner.Delay(finish, RecoverySeconds);
    }
}
