namespace Marrowgale.Protocol;

/// <summary>The reply to "/unuseEquip".</summary>
public sealed class UnuseEquipResult : AccountResult;
