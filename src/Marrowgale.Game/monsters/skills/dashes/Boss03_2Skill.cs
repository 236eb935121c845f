/*
 * Gives BlinkSkill a five-second cooldown and inherits the whole blink from it.
 */
namespace Marrowgale.Game;

/// <summary>The warlock's blink.</summary>
public sealed class Boss03_2Skill() : BlinkSkill(cooldown: 5)
{
    public static Type mytype => typeof(Boss03_2Skill);
}
