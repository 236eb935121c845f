namespace Marrowgale.Protocol;

/// <summary>The outcome of a purchase: an empty error is success.</summary>
public sealed class ServerResultInfo
{
    public string? error;
}
