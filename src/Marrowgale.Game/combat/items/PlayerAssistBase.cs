/*
 * Pairs an item's id and level with the matching table row; each level change fetches the row
 * anew.
 */
namespace Marrowgale.Game;

/// <summary>A passive item that the hero owns.</summary>
public sealed class PlayerAssistBase
{
    public PlayerAssistBase(PlayerAssistId id)
    {
        this.id = id;
        setLevel(1);
    }

    public PlayerAssistId id { get; }
    public int level { get; private set; }

    /// <summary>The row of the present level.</summary>
    public PlayerAssistInfo info { get; private set; } = null!;

    /// <summary>
    /// In the constructor info is still null, so the limit comes from the level 1 row, which must
    /// exist.
    /// </summary>
    public int maxLevel => (info ?? PlayerAssistItemConfig.getInfoById(id, 1)!).maxLevel;

    public void setLevel(int v)
    {
        // With a maxLevel of 5, addLevel at 5 asks for 6 and stays at 5.
        level = Math.Min(v, maxLevel);
        info = PlayerAssistItemConfig.getInfoById(id, level)!;
    }

    public void addLevel() => setLevel(level + 1);

    public bool isMaxLevel() => level == maxLevel;

    public int getLevel() => level;

    public void setInfo(PlayerAssistInfo info) => this.info = info;
}
