/*
 * Draws a chest's offer and routes a click to the store. The inherited init sets the product and
 * the icon, then calls Draw, which picks the look for an advertisement or for diamonds and closes
 * the cell if need be. The click reads the same product, so init must have run before the button
 * is used.
 */
namespace Marrowgale.Game;

/// <summary>A chest, bought with diamonds or, a few times a day, with an advertisement.</summary>
public sealed class ChestsGrid : ProductGrid
{
    public required Text nameText,
        descText,
        timeText,
        statusText,
        priceText;
    public required Image adIcon,
        diamondIcon,
        firbidIcon;
    public required Button button;
    public required Picture AdButtonSp,
        DiamondButtonSp;

    /// <summary>
    /// A cost type other than these two makes the click do nothing, although Draw shows any such
    /// product with a diamond price.
    /// </summary>
    public void click()
    {
        Log.Debug("ChestsGrid click");
        if (info.costType == CostType.Ad)
            StoreUI.Instance.Buy(info, afterAd: true);
        else if (info.costType == CostType.Diamond)
            BuyWithDiamonds();
    }

    public void forbid()
    {
        ShowPrice(inDiamonds: false, inAds: false);
        ShowStock(soldOut: true);
    }

    /// <summary>
    /// Brings back the button only. The price parts that forbid hid stay hidden until ShowPrice
    /// runs again, as it does in Draw.
    /// </summary>
    public void unforbid() => ShowStock(soldOut: false);

    protected override void Draw()
    {
        nameText.Value = info.name ?? "";
        descText.Value = info.desc ?? "";
        priceText.Value = info.price.Text();
        timeText.Value = info.BoughtToday.OutOf(info.todayLimitBuyTimes);

        bool byAd = info.costType == CostType.Ad;
        button.Node.Get<Image>().Picture = byAd ? AdButtonSp : DiamondButtonSp;
        ShowPrice(inDiamonds: !byAd, inAds: byAd);
        // This must follow ShowPrice, because forbid hides the price parts again. Only an
        // advertisement chest is closed by its daily limit here.
        if (byAd && !info.IsBelowDailyLimit)
            forbid();
        else
            unforbid();
    }

    void BuyWithDiamonds()
    {
        int price = (int)info.price;
        Log.Debug($"ChestsGrid click 2  {GameInfo.Instance.diamond} , {price}");
        if (!GameInfo.Instance.hasDiamond(price))
        {
            Events.ShowToast(ToastType.DiamondNotEnough);
            return;
        }
        Log.Debug("ChestsGrid click 3");
        StoreUI.Instance.Buy(info, afterAd: false);
    }

    void ShowPrice(bool inDiamonds, bool inAds)
    {
        priceText.Node.Active = diamondIcon.Node.Active = inDiamonds;
        timeText.Node.Active = statusText.Node.Active = adIcon.Node.Active = inAds;
    }

    void ShowStock(bool soldOut)
    {
        button.Interactable = button.Node.Active = !soldOut;
        firbidIcon.Node.Active = soldOut;
    }
}
