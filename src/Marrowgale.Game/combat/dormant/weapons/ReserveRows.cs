namespace Marrowgale.Game;

/// <summary>The weapons out of play have no rows of their own, and borrow those of other skills.</summary>
static class ReserveRows
{
    /// <summary>The hero's current row of a skill, or its first if the hero does not own it.</summary>
    public static PlayerSkillInfo Of(PlayerSkillId id) =>
        Wielder.Hero.skillManager.getSkillById(id)?.info ?? PlayerSkillConfig.getInfoById(id, 1)!;
}
