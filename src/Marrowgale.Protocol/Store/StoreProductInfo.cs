namespace Marrowgale.Protocol;

/// <summary>One product of the store.</summary>
public sealed class StoreProductInfo
{
    public int id;
    public ProductTag tag;
    public float price;
    public CostType costType;
    public string? name;
    public string? desc;
    public int index;
    public string? icon;
    public bool jumpAd;
    public double jumpAdTime;
    public bool perpetualJumpAd;
    public int gold;
    public int diamond;

    /// <summary>How many pieces are rolled.</summary>
    public int randomEquipAmout;
    public List<EquipId>? randomEquipIdList;
    public List<EquipQuality>? randomEquipQualityList;

    /// <summary>One weight for each of the qualities.</summary>
    public List<int>? randomEquipQualityWeightList;

    /// <summary>The chance of one more piece, from the extra list.</summary>
    public float randomExtraRatio;
    public List<EquipId>? randomExtraEquipIdList;
    public EquipQuality randomExtraEquipQuality;
    public List<EquipType>? randomDrawingTypeList;
    public int randomDrawingAmount;

    /// <summary>Purchases allowed each day, 0 for any number.</summary>
    public int todayLimitBuyTimes;

    /// <summary>Purchases allowed in all, 0 for any number.</summary>
    public int perpetualLimitTimes;
    public int mysticalWeight;
}
