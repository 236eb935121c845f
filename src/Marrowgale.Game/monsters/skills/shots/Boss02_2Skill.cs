/*
 * Fills in VolleySkill's hooks: after one second of winding up, five ticks 0.2 seconds apart each
 * fire along the aim and 30 degrees to either side.
 */
namespace Marrowgale.Game;

/// <summary>The masked beast's spread: five times three shots.</summary>
public sealed class Boss02_2Skill()
    : VolleySkill(cooldown: 3, fireInterval: 0.2f, fireAmountMax: 5, dAngle: 30, windsUp: true)
{
    const float MouthHeight = 0.6f;

    public static Type mytype => typeof(Boss02_2Skill);

    protected override ReadOnlySpan<float> Pattern => [0, 1, -1];

    /// <summary>
    /// Only the start point moves: the aim is still measured from Position, so the middle shot runs
    /// parallel to the line from there to the hero.
    /// </summary>
    protected override Vector2 Muzzle => Position + new Vector2(0, MouthHeight);

    protected override string RestState => MonsterStates.Walk;
}
