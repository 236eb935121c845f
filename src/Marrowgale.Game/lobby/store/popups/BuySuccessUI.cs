/*
 * Shows the prizes at once, with gold and diamonds ahead of the equipment and drawings that the
 * base class adds.
 */
namespace Marrowgale.Game;

/// <summary>The popup for everything but chests.</summary>
public sealed class BuySuccessUI : PurchasePopup
{
    protected override bool AgainNeedsAd => info.costType == CostType.Ad;

    protected override void Present() => showGrid();

    protected override void showGrid()
    {
        content.showGold(data.productAward!.gold);
        content.ShowDiamond(data.productAward.diamond);
        base.showGrid();
    }
}
