namespace Marrowgale.Game;

/// <summary>The warlock's spray: ten shots, each anywhere within a cone.</summary>
public sealed class Boss03_1Skill()
    : VolleySkill(cooldown: 3, fireInterval: 0.2f, fireAmountMax: 10, dAngle: 30, windsUp: true)
{
    public static Type mytype => typeof(Boss03_1Skill);

    protected override ReadOnlySpan<float> Pattern => [0, 1, -1];

    protected override void ShootOnce() => Shoot(angle + Chance.Range(-Step, Step));
}
