/*
 * Shows one daily reward and starts its purchase through an advertisement. On init the base class
 * calls updateIcon first, which picks the picture and its background from the kind of reward, and
 * then Draw, which fills in the texts and closes the cell once the daily limit is reached.
 */
namespace Marrowgale.Game;

/// <summary>An item of the daily shop, always paid for with an advertisement.</summary>
public sealed class DailyShopGrid : ProductGrid
{
    public required Image itemBg,
        adIcon,
        forbidIcon;
    public required Text nameText,
        amountText,
        freeText;
    public required Button button;

    /// <summary>By quality, from 1.</summary>
    public required List<Picture> equipBgSpriteList,
        equipRandomSpriteList;
    public required Picture goldSp,
        diamondSp,
        normalBgSp,
        randomDrawingSp;

    /// <summary>The plain question mark.</summary>
    public required Picture normalWenHaoSp;

    public void click() => StoreUI.Instance.Buy(info, afterAd: true);

    public void forbid() => ShowStock(soldOut: true);

    public void unforbid() => ShowStock(soldOut: false);

    /// <summary>
    /// The first arm that matches wins, so a product with both gold and diamonds shows gold.
    /// Equipment goes by the first quality in its list; quality 3 takes index 2 of both lists. The
    /// last arm assigns the present pictures back, leaving the cell as it was.
    /// </summary>
    public override void updateIcon() =>
        (itemBg.Picture, icon.Picture) = info switch
        {
            { gold: > 0 } => (normalBgSp, goldSp),
            { diamond: > 0 } => (normalBgSp, diamondSp),
            { randomDrawingAmount: > 0 } => (normalBgSp, randomDrawingSp),
            {
                randomEquipAmout: > 0,
                randomEquipQualityList: [
                    >= EquipQuality.PuTong
                    and <= EquipQuality.ChuanShuo
                    and var quality,
                    ..,
                ]
            } => (equipBgSpriteList[(int)quality - 1], equipRandomSpriteList[(int)quality - 1]),
            _ => (itemBg.Picture, icon.Picture),
        };

    protected override void Draw()
    {
        nameText.Value = info.name ?? "";
        int[] amounts = [info.gold, info.diamond, info.randomDrawingAmount, info.randomEquipAmout];
        // Find gives 0 when no amount is positive, and the text then stays as it was. With 0 gold
        // and 20 diamonds it finds 20. The order of the array matches that of updateIcon, so
        // number and picture agree.
        if (Array.Find(amounts, amount => amount > 0) is > 0 and var first)
            amountText.Value = "x" + first.Text();
        ShowStock(soldOut: !info.IsBelowDailyLimit);
    }

    void ShowStock(bool soldOut)
    {
        button.Interactable = button.Node.Active = adIcon.Node.Active = freeText.Node.Active = !soldOut;
        forbidIcon.Node.Active = soldOut;
    }
}
