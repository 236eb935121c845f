namespace Marrowgale.Protocol;

/// <summary>The reply to "/store".</summary>
public sealed class StoreData
{
    public List<StoreProductInfo>? infos;
}
