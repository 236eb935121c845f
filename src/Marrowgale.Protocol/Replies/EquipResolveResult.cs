namespace Marrowgale.Protocol;

/// <summary>The reply to "/resolveEquip": what the piece broke down into.</summary>
public sealed class EquipResolveResult : AccountResult
{
    public int gold;
    public int drawing;
    public EquipType type;
}
