namespace Marrowgale.Game;

// The harm of touching the hero.
public partial class Monster
{
    /// <summary>Seconds between two hits of a lasting contact.</summary>
    const float damageDuration = 0.5f;

    bool hasEnemy;
    float damageTime;

    /// <summary>
    /// A pause switches the hero's collider off. The contact that comes back with it is the old one, and must not
    /// cost an extra hit at every level-up.
    /// </summary>
    bool contactPaused;

    public override void UpdateSelf(float deltaTime) => sustainDamageEnemy(deltaTime);

    public void setHasEnemy(bool v) => hasEnemy = v;

    protected override void ContactBegan(Collider other)
    {
        if (other.Node.Tag != Tags.Player || GameManager.Instance.pause || hpManager.isDead())
            return;
        Log.Debug("角色进入");
        if (!contactPaused)
        {
            HurtHero();
            damageTime = 0;
        }
        (hasEnemy, contactPaused) = (true, false);
    }

    protected override void ContactEnded(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        Log.Debug("角色离开");
        contactPaused = hasEnemy && GameManager.Instance.pause;
        hasEnemy = false;
        if (!contactPaused)
            damageTime = 0;
    }

    /// <summary>Hits the hero again and again for as long as the contact lasts.</summary>
    void sustainDamageEnemy(float deltaTime)
    {
        if (!(hasEnemy || contactPaused) || Player.Instance is null || hpManager.isDead())
            return;
        damageTime += deltaTime;
        if (damageTime < damageDuration)
            return;
        damageTime -= damageDuration;
        if (hasEnemy)
            HurtHero();
        contactPaused = false;
    }
}
