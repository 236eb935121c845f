using Marrowgale.Game;

namespace Marrowgale.Desktop;

/// <summary>Notes the launch in the log. Nothing leaves the machine.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    bool inBackgroundToo;

    public void EnableBackgroundMode() => inBackgroundToo = true;

    public void Init(string appId, string channel, string product) =>
        Log.Info(
            $"Analytics: {product} launched on {channel}, background mode {(inBackgroundToo ? "on" : "off")}."
        );
}
