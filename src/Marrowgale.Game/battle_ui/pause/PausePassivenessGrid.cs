namespace Marrowgale.Game;

/// <summary>A passive item on the pause screen.</summary>
public sealed class PausePassivenessGrid : PauseGrid
{
    public void init(PlayerAssistInfo row) =>
        Show(SpriteManager.Instance.getPassivenessIconById(row.id), row.level, row.maxLevel);
}
