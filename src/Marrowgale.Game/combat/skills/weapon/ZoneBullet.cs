namespace Marrowgale.Game;

/// <summary>A bullet that stays: it hits a monster as it enters, and all that are inside at intervals.</summary>
public abstract class ZoneBullet : Bullet
{
    public readonly List<Monster> enemyList = [];
    public readonly List<Monster> curDamageList = [];

    /// <summary>Seconds between two hits on everyone inside.</summary>
    public float damageDuration = 0.5f;

    public float damageTime;

    public void addMonster(Monster m)
    {
        if (!Helper.monsterIsDead(m))
            enemyList.Add(m);
    }

    public void removeMonster(Monster m) => enemyList.Remove(m);

    public void updateDamage()
    {
        damageTime += Time.PhysicsDelta;
        if (damageTime < damageDuration)
            return;
        damageTime = 0;
        damageMonster();
    }

    public void damageMonster() => WeaponHit.DealToAll(enemyList, curDamageList, Row.damageMultiply);

    protected override void Hit(Monster monster) => WeaponHit.Deal(monster, Row.damageMultiply);

    protected override void MonsterEntered(Monster monster) => addMonster(monster);

    protected override void MonsterLeft(Monster monster) => removeMonster(monster);
}
