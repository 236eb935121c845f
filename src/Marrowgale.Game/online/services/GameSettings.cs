namespace Marrowgale.Game;

/// <summary>The addresses and keys of the outside services.</summary>
public sealed record GameSettings
{
    /// <summary>The server's base URL. Left empty, requests go to the server that the host provides.</summary>
    public string ServerUrl { get; init; } = "";
    public string DebugServerUrl { get; init; } = "http://127.0.0.1:5000";

    // These three only let the debug paths send their requests. No server accepts them.
    public string DefaultToken { get; init; } = "not-signed-in-so-far.";
    public string DebugSignInCode { get; init; } = "debug-placeholder";
    public string SkippedSignInCode { get; init; } = "skipped-placeholder";

    public string AdAppKey { get; init; } = "000000000";
    public string AnalyticsAppId { get; init; } = "00000000000000000000000000000000";
    public string StoreChannel { get; init; } = "desktop";
}
