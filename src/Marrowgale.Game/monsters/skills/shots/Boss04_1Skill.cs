namespace Marrowgale.Game;

/// <summary>The idol's spiral: two full turns of shots, clockwise.</summary>
public sealed class Boss04_1Skill()
    : VolleySkill(cooldown: 1, fireInterval: 0.1f, fireAmountMax: 36, dAngle: 20, windsUp: false)
{
    public static Type mytype => typeof(Boss04_1Skill);

    // Its shots go everywhere, so the swelling orb is its whole warning.
    protected override ReadOnlySpan<float> Pattern => [];

    protected override void ShootOnce() => Shoot(angle -= Step);
}
