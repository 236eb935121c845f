/*
 * Fills slots with the player's skills: ShowOwned looks up the row at each slot's position, and
 * init remembers it and draws its icon.
 */
namespace Marrowgale.Game;

/// <summary>A slot for one of the hero's skills.</summary>
public sealed class SkillGrid : SlotGrid
{
    public PlayerSkillInfo? info { get; private set; }

    public static void ShowOwned(List<SkillGrid> slots)
    {
        foreach (var (i, slot) in slots.Index())
            slot.init(Player.Instance?.skillManager.getSkillByIndex(i));
    }

    public void init(PlayerSkillInfo? row)
    {
        // A row without an icon is still kept here, though its slot is drawn empty.
        info = row;
        Show(row is null ? null : SpriteManager.Instance.getSkillIconById(row.id));
    }
}
