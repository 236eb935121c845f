namespace Marrowgale.Protocol;

/// <summary>The reply to "/buyProduct". Unlike the others it keeps its error in <see cref="ret"/>.</summary>
public sealed class BuyProductResult
{
    public PlayerData? player;
    public ProductAward? productAward;
    public ServerResultInfo? ret;
}
