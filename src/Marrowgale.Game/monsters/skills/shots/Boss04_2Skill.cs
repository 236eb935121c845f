namespace Marrowgale.Game;

/// <summary>The idol's fan: five times four shots, with a gap where the hero stood.</summary>
public sealed class Boss04_2Skill()
    : VolleySkill(cooldown: 1, fireInterval: 0.2f, fireAmountMax: 5, dAngle: 15, windsUp: false)
{
    public static Type mytype => typeof(Boss04_2Skill);

    protected override ReadOnlySpan<float> Pattern => [0.5f, -0.5f, 1.5f, -1.5f];

    protected override Vector2 Aim => HeroPosition - Muzzle;

    protected override string? RestState => null;
}
