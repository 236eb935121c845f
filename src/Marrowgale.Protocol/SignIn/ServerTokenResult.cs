namespace Marrowgale.Protocol;

/// <summary>The reply to "/auth".</summary>
public sealed class ServerTokenResult
{
    public string? token;
}
