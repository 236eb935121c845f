namespace Marrowgale.Protocol;

/// <summary>The reply to "/useEquip".</summary>
public sealed class UseEquipResult : AccountResult;
