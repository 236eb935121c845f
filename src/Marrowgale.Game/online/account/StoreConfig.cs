namespace Marrowgale.Game;

/// <summary>The store's products, as the server sent them at start-up.</summary>
public static class StoreConfig
{
    static readonly PerWorld<List<StoreProductInfo>?> products = new(() => null);

    /// <summary>Null until the catalogue has arrived.</summary>
    public static List<StoreProductInfo>? infos => products.Value;

    public static void init(List<StoreProductInfo> list) => products.Value = list;

    public static StoreProductInfo? getProductInfoById(int id) => infos?.Find(product => product.id == id);

    public static List<StoreProductInfo> getInfosByTag(ProductTag tag) =>
        infos?.FindAll(product => product.tag == tag) ?? [];
}
