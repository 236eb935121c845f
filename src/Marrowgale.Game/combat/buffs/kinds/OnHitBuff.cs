namespace Marrowgale.Game;

/// <summary>A buff of the hero's that leaves another on every monster that is hit.</summary>
public abstract class OnHitBuff : BuffBase
{
    public override void onEvent() => owner.Register(EntityEvent.MonsterBeAttack, attackMonster);

    public override void removeEvnet() => owner.RemoveListering(EntityEvent.MonsterBeAttack, attackMonster);

    protected abstract void addBuff(Monster monster);

    void attackMonster(object? o) => addBuff((Monster)o!);
}
