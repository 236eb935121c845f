namespace Marrowgale.Game;

/// <summary>Shows what a purchase gave, and offers the same product again while there is more to be had.</summary>
public abstract class PurchasePopup : UIScreen
{
    public PrizeList content = null!;
    public Button confirmBtn = null!,
        againBtn = null!;
    public Image diamondIcon = null!,
        adIcon = null!;
    public Text costText = null!;
    public Picture? freeagainSp,
        againSp;
    public Color enoughColor,
        notEnoughColor;

    protected string animName { get; private set; } = "FEN";
    protected BuyProductResult data { get; private set; } = null!;
    protected StoreProductInfo info { get; private set; } = null!;

    /// <summary>Whether buying again plays an advertisement first.</summary>
    protected abstract bool AgainNeedsAd { get; }

    /// <summary>The stem of the clips that open a chest, named after its colour: yellow, blue, purple or pink.</summary>
    public static string getAnimName(string? icon) =>
        icon switch
        {
            "equip_box_icon1" => "HUANG",
            "equip_box_icon2" => "LAN",
            "equip_box_icon3" => "ZI",
            "drawing_box_icon" => "FEN",
            _ => "",
        };

    /// <param name="data">A reply whose award is a product of the catalogue.</param>
    public void open(BuyProductResult data)
    {
        init(data);
        show();
    }

    public void close() => hide();

    public void clickConfirm() => clickBack();

    public void clickBack()
    {
        StoreUI.Instance.PopupDismissed();
        back();
    }

    public void back()
    {
        hide();
        clearAll();
    }

    public void clickAgain()
    {
        bool costsDiamonds =
            info.todayLimitBuyTimes <= 0 || info.IsBelowDailyLimit && info.costType == CostType.Diamond;
        if (costsDiamonds && !info.IsAffordable || !StoreUI.Instance.Buy(info, AgainNeedsAd))
            return;
        againBtn.Interactable = false;
        back();
    }

    /// <summary>Brings the prizes on, at once or after a show.</summary>
    protected abstract void Present();

    protected virtual void showGrid()
    {
        foreach (var piece in data.productAward!.equips ?? [])
            content.showEquip(piece.id, piece.quality);
        foreach (var stack in data.productAward.drawings ?? [])
            content.showDrawing(stack.type, stack.amount);
    }

    void init(BuyProductResult reply)
    {
        data = reply;
        info = StoreConfig.getProductInfoById(reply.productAward!.id)!;
        animName = getAnimName(info.icon);
        clearAll();
        ShowButtons(PriceOfAnother());
        Present();
    }

    /// <summary>Also drops prizes that are yet to be shown, which would otherwise turn up among the next ones.</summary>
    void clearAll()
    {
        CancelCalls();
        content.clearAll();
    }

    CostType PriceOfAnother()
    {
        if (info.todayLimitBuyTimes > 0)
            return info.IsBelowDailyLimit ? info.costType : CostType.Non;
        return info.costType == CostType.Money ? CostType.Money : CostType.Diamond;
    }

    void ShowButtons(CostType again)
    {
        bool offered = again is CostType.Ad or CostType.Diamond;
        bool free = again == CostType.Ad;
        confirmBtn.Node.Active = !offered;
        againBtn.Node.Active = againBtn.Interactable = offered;
        againBtn.Node.Get<Image>().Picture = free ? freeagainSp : againSp;
        adIcon.Node.Active = free;
        diamondIcon.Node.Active = costText.Node.Active = !free;
        costText.Value = info.price.Text();
        costText.Color = info.IsAffordable ? enoughColor : notEnoughColor;
    }
}
