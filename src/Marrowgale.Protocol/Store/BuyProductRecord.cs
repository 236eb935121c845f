namespace Marrowgale.Protocol;

/// <summary>How often a product has been bought.</summary>
public sealed class BuyProductRecord
{
    public int id;
    public int times;
}
