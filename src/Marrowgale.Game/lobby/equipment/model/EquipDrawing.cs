using System.Text.Json.Serialization;

namespace Marrowgale.Game;

/// <summary>A stack of drawings of one equipment type, the material of compounding.</summary>
public sealed class EquipDrawing(EquipType type, int amount)
{
    public EquipType type = type;
    public int total = amount;

    [JsonConstructor]
    public EquipDrawing()
        : this(EquipType.Non, 0) { }

    public void add(int amount) => total += amount;

    public void sub(int amount) => total -= amount;

    public bool has(int amount) => total >= amount;

    /// <summary>Adds to the first stack of that type, or begins one.</summary>
    public static void AddTo(List<EquipDrawing> stacks, EquipType type, int amount)
    {
        if (stacks.Find(stack => stack.type == type) is { } known)
            known.add(amount);
        else
            stacks.Add(new(type, amount));
    }
}
