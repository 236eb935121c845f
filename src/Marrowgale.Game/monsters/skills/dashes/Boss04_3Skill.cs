namespace Marrowgale.Game;

/// <summary>The idol's blink, its only way to move.</summary>
public sealed class Boss04_3Skill() : BlinkSkill(cooldown: 2)
{
    public static Type mytype => typeof(Boss04_3Skill);
}
