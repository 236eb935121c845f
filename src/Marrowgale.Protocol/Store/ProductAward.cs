namespace Marrowgale.Protocol;

/// <summary>What a purchase gave, as the server rolled it.</summary>
public sealed class ProductAward
{
    public int id;
    public int gold;
    public int diamond;
    public List<Equip>? equips;
    public List<Drawing>? drawings;
}
