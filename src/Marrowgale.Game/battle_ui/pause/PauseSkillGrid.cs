namespace Marrowgale.Game;

/// <summary>A skill on the pause screen.</summary>
public sealed class PauseSkillGrid : PauseGrid
{
    public void init(PlayerSkillInfo row) =>
        Show(SpriteManager.Instance.getSkillIconById(row.id), row.level, row.maxLevel);
}
