namespace Marrowgale.Game;

/// <summary>Bi lei zhen, the lightning rod: one strike, which hits and holds every monster that it meets.</summary>
public sealed class BiLeiZhen : Bullet
{
    const float Duration = 0.5f;

    public Vector2 targetEndPos;
    public Vector2 targetStartPos;
    public Vector2 curEndPos;

    public override void init() => CallLater(destroySelf, Duration);

    public override void onResume() => init();

    public void setPosition(Vector2 pos) => Node.Position = pos;

    protected override void Advance() { }

    protected override void Hit(Monster monster) => WeaponHit.Deal(monster, Row.damageMultiply, Vector2.Zero);
}
