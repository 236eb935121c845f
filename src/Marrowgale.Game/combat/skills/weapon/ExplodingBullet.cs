/*
 * Gives bombs their blast. Explode stops the flight, swaps the display for the blast and records
 * the monsters and props in range. After 0.2 seconds damageMonster hits that snapshot, and after
 * 0.6 destroySelf ends the bullet. The collider stays on meanwhile, so new contacts still reach
 * Hit.
 */
namespace Marrowgale.Game;

/// <summary>A bullet that ends in a blast, which hits what stood inside it when it began.</summary>
public abstract class ExplodingBullet : Bullet
{
    /// <summary>Degrees a physics step.</summary>
    public const float SpinSpeed = 2.5f;

    const float DamageDelay = 0.2f;
    const float BlastDuration = 0.6f;

    /// <summary>The blast, drawn with a radius of one world unit.</summary>
    public Animator boomDisplay = null!;

    public Vector2 dir;
    public float boomRadius = 1;
    public bool booming;
    public List<Monster>? mList;
    public List<MapItem>? mapItemList;

    public override void init()
    {
        moveSpeed = Row.speed;
        boomDisplay.Node.Active = false;
    }

    public override void onResume()
    {
        init();
        // Explode left the spin at zero and the display hidden, so a reused bullet needs both
        // restored.
        rotationSpeed = SpinSpeed;
        booming = false;
        display.Active = true;
    }

    public void damageMonster()
    {
        foreach (var monster in mList!)
        {
            // A monster may have died since the snapshot was taken.
            if (!Helper.monsterIsDead(monster))
                HitAway(monster, Row.boomDamageMultiply);
        }
        foreach (var prop in mapItemList!)
            prop.boom();
    }

    protected void HitAway(Monster monster, float multiply) =>
        WeaponHit.Deal(monster, multiply, MovingObject.getRepelDir(monster.Node.Position, Node.Position));

    protected void Explode(float radius)
    {
        // Clearing frontDir too keeps gameResume from setting the blast in motion after a pause.
        rb2D.Velocity = frontDir = Vector2.Zero;
        Events.PlaySound(SoundEffectConfig.boom);
        Node.LocalRotation = rotationSpeed = 0;
        Log.Debug("boom:::");
        booming = true;
        display.Active = false;
        // Dividing cancels the node's own scale: a radius of 1.2 on a node scaled by 1.5 gives
        // 0.8.
        boomDisplay.Scaled(radius / Node.LocalScale.X).Node.Active = true;

        mList = Targets.Monsters.getMonsterByPosInRadius(Node.Position, radius);
        mapItemList = Targets.Props.getMapItemByPosInRadius(Node.Position, radius);
        CallLater(damageMonster, DamageDelay);
        CallLater(destroySelf, BlastDuration);
    }
}
