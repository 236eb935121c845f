namespace Marrowgale.Game;

public sealed partial class EquipManager
{
    /// <summary>Gives the hero the buffs of the worn pieces, as a run starts.</summary>
    public void addBuff(BuffManager buffManager)
    {
        foreach (var worn in curEquipList)
        {
            if (worn?.Info is { buffId: not BuffId.Non } row)
                buffManager.add(row.buffId);
        }
    }
}
