/*
 * Lists a gold pack and, on a click, either passes it to the store or, when the player can't
 * afford it, shows a toast and buys nothing.
 */
namespace Marrowgale.Game;

/// <summary>A pack of gold, bought with diamonds.</summary>
public sealed class GoldsGrid : ProductGrid
{
    public required Text amountText,
        priceText;

    public void click()
    {
        if (info.IsAffordable)
        {
            StoreUI.Instance.Buy(info, afterAd: false);
            return;
        }
        Log.Debug("钻石不足");
        Events.ShowToast(ToastType.DiamondNotEnough);
    }

    protected override void Draw()
    {
        amountText.Value = info.gold.Text();
        priceText.Value = info.price.Text();
    }
}
