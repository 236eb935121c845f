namespace Marrowgale.Game;

/// <summary>A cell that shows an amount of a currency.</summary>
public abstract class AmountGrid : Component
{
    public required Text amountText;

    public void init(int amount) => amountText.Value = amount.Text();
}
