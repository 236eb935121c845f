/*
 * Moves a bomb in a straight line to its target, then makes it a burning zone. setTargetPos picks
 * the start and sets moveing; while that holds, each Advance moves the body along dir, and within
 * 0.1 of the target it calls showSmog. From then on Advance calls Burn, until destroySelf runs
 * existTime seconds after the landing.
 */
namespace Marrowgale.Game;

/// <summary>A bomb that falls from above the screen, and burns for a while where it lands.</summary>
public abstract class AirBomb : ZoneBullet
{
    public Vector2 targetPos;
    public bool moveing;
    public Vector2 dir;
    public float speed = 5;

    /// <summary>Seconds that the fire lasts.</summary>
    public float existTime;

    public float damageRange;

    protected override bool HeedsPause => false;

    public override void init() => Armed = false;

    public override void onResume()
    {
        display.Active = true;
        Armed = false;
        enemyList.Clear();
    }

    public virtual void setTargetPos(Vector2 pos)
    {
        // The start lies up to one screen width to either side: a screen 800 wide gives x from
        // -800 to 1600.
        var start = Camera.Main.ScreenToWorld(
            new(Chance.Range(-Screen.Width, 2 * Screen.Width), Screen.Height + 100)
        );
        Node.Position = start;
        targetPos = pos;
        dir = (pos - start).Normalized();
        moveing = true;
    }

    /// <summary>Lands the bomb and lights its fire.</summary>
    public virtual void showSmog()
    {
        Events.PlaySound(SoundEffectConfig.zaDanLuoDi);
        // damageRange and existTime are read on landing, so IntercomsFM can still set them after
        // setTargetPos.
        Node.Scaled(damageRange).LocalRotation = 0;
        display.Active = false;
        Armed = true;
        rotationBullet = false;
        CallLater(destroySelf, existTime);
    }

    protected virtual void Burn() => updateDamage();

    protected sealed override void Advance()
    {
        if (!moveing)
            Burn();
        else if (Vector2.Distance(Node.Position, targetPos) < 0.1f)
        {
            showSmog();
            moveing = false;
        }
        else
            rb2D.MoveTo(Node.Position + dir * speed * Time.PhysicsDelta);
    }
}
