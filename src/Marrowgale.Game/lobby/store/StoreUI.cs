namespace Marrowgale.Game;

/// <summary>The store tab: the catalogue in five sections, and the popups that show what a purchase gave.</summary>
public sealed class StoreUI : UIScreen
{
    public required List<DailyShopGrid> dailyShopGridList;
    public required List<ChestsGrid> chestsGridList;
    public required List<GemsGrid> gemsGridList;
    public required List<GoldsGrid> goldsGridList;
    public required Button adBtn;
    public required Image adforbid;
    public required Text adPriceText,
        adDescText;
    public required BuyBoxSuccessUI buyBoxSuccessUI;
    public required BuySuccessUI buySuccessUI;

    bool awaitsAnswer;
    double deafUntil;

    public static StoreUI Instance => Sole<StoreUI>.Required;

    public StoreProductInfo? adProductInfo { get; private set; }

    public void open(object? _)
    {
        show();
        init();

        // The daily items come back with a new day, which only the server counts.
        Server.Instance.Refresh(new(this, init));
    }

    public void close(object? _) => hide();

    public void init()
    {
        if (StoreConfig.infos is not { Count: > 0 })
            return;
        initGold();
        initDiamond();
        initBox();
        initAd();
        initMystical();
    }

    /// <summary>
    /// Sends a purchase, unless the last one is still unanswered: a double tap neither buys twice nor plays a
    /// second advertisement.
    /// </summary>
    /// <returns>Whether it was sent.</returns>
    public bool Buy(StoreProductInfo product, bool afterAd)
    {
        if (awaitsAnswer || Time.Now < deafUntil || afterAd && !AdManager.PayWithAd())
            return false;
        awaitsAnswer = true;
        // If only the reply was lost, the purchase is made, and a product that it sold out would waste advertisements.
        Server.Instance.buyProduct(product.id, failCb: Refused, redraw: new(this, init));
        return true;
    }

    /// <summary>A double tap that closes a popup must not buy whatever lay beneath its button.</summary>
    public void PopupDismissed() => deafUntil = Time.Now + TapGuard.Seconds;

    public void buySuccessRefresh(object? o)
    {
        awaitsAnswer = false;
        if (!StartUI.LobbyIsShown)
            return;
        var result = (BuyProductResult)o!;
        var tag = StoreConfig.getProductInfoById(result.productAward?.id ?? 0)?.tag;
        if (tag is ProductTag.Mystical or ProductTag.Gold or ProductTag.Diamond)
            buySuccessUI.open(result);
        else if (tag == ProductTag.Box)
            buyBoxSuccessUI.open(result);
        init();
    }

    public void forbidAd() => ShowAdOffer(owned: true);

    public void unforbidAd() => ShowAdOffer(owned: false);

    protected override void Started()
    {
        Sole<StoreUI>.Publish(this);
        base.Started();
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenStoreUI, open);
        Hear(GameEvent.CloseStoreUI, close);
        Hear(GameEvent.BuyProductSuccess, buySuccessRefresh);
        Hear(GameEvent.CaughtUp, _ => Redraw());
    }

    void Redraw()
    {
        if (Node.IsLive)
            init();
    }

    /// <summary>Each product goes to the cell at its own position; one that finds no cell is not shown.</summary>
    static void Fill(
        IReadOnlyList<ProductGrid> cells,
        ProductTag tag,
        Predicate<StoreProductInfo>? isOffered = null
    )
    {
        foreach (var cell in cells)
            cell.hide();
        foreach (var (cell, product) in cells.Zip(StoreConfig.getInfosByTag(tag)))
        {
            if (isOffered?.Invoke(product) == false)
                continue;
            cell.show();
            cell.init(product);
        }
    }

    static bool IsInStock(StoreProductInfo product)
    {
        int bought = GameInfo.Instance.getBuyProductTimesById(product.id);
        Log.Debug($"bnbn :: {bought}   {product.perpetualLimitTimes}");
        return product.perpetualLimitTimes <= 0 || bought < product.perpetualLimitTimes;
    }

    void initGold() => Fill(goldsGridList, ProductTag.Gold);

    void initDiamond() => Fill(gemsGridList, ProductTag.Diamond, IsInStock);

    void initBox() => Fill(chestsGridList, ProductTag.Box);

    void initMystical() => Fill(dailyShopGridList, ProductTag.Mystical);

    void initAd()
    {
        if (
            StoreConfig.getInfosByTag(ProductTag.Ad).Find(product => product.perpetualJumpAd) is not { } offer
        )
            return;
        adProductInfo = offer;
        adPriceText.Value = offer.MoneyPrice;
        adDescText.Value = offer.desc ?? "";
        ShowAdOffer(owned: GameInfo.Instance.perpetualJumpAd);
    }

    void ShowAdOffer(bool owned)
    {
        adforbid.Node.Active = owned;
        adBtn.Interactable = adPriceText.Node.Active = adDescText.Node.Active = !owned;
    }

    void Refused()
    {
        awaitsAnswer = false;
        Server.ToastFailure();
    }
}
