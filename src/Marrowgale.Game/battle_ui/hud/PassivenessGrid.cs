/*
 * Fills slots with the player's passive items: ShowOwned looks up the row at each slot's position,
 * and init remembers it and draws its icon.
 */
namespace Marrowgale.Game;

/// <summary>A slot for one of the hero's passive items.</summary>
public sealed class PassivenessGrid : SlotGrid
{
    public PlayerAssistInfo? info { get; private set; }

    public static void ShowOwned(List<PassivenessGrid> slots)
    {
        // Without a player the row is null, which empties the slot.
        foreach (var (i, slot) in slots.Index())
            slot.init(Player.Instance?.assistManager.getPassivenessByIndex(i));
    }

    public void init(PlayerAssistInfo? row)
    {
        info = row;
        Show(row is null ? null : SpriteManager.Instance.getPassivenessIconById(row.id));
    }
}
