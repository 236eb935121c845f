namespace Marrowgale.Game;

/// <summary>The rows of the reserve weapons, which no skill binds.</summary>
static class ReserveRows
{
    /// <summary>The hero's current row of a skill, or its first if the hero does not own it.</summary>
    public static PlayerSkillInfo Of(PlayerSkillId id) =>
        Wielder.Hero.skillManager.getSkillById(id)?.info ?? PlayerSkillConfig.getInfoById(id, 1)!;
}
