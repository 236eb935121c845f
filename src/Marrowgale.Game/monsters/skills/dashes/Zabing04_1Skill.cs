namespace Marrowgale.Game;

/// <summary>The boar's short dash after a long pawing (zabing: a common soldier).</summary>
public sealed class Zabing04_1Skill() : DashSkill(cooldown: 5, reach: 3.5f, windUp: 2.2f)
{
    const float Length = 2;

    public static Type mytype => typeof(Zabing04_1Skill);

    protected override Vector2 PickTarget() => startPos + Length * direction;
}
