namespace Marrowgale.Game;

/// <summary>A pack of diamonds. It is priced in money, so it is only listed.</summary>
public sealed class GemsGrid : ProductGrid
{
    public required Text amountText,
        priceText;

    protected override void Draw()
    {
        amountText.Value = info.diamond.Text();
        priceText.Value = info.MoneyPrice;
        Log.Debug($"info.icon  {info.icon}");
    }
}
