/*
 * Lets the game load, check and show advertisements by AdKind, while the host reports back through
 * events.
 */
namespace Marrowgale.Game;

/// <summary>Shows advertisements. It raises its events on the game's thread.</summary>
public interface IAdvertising
{
    event Action? RewardedVideoOpened;
    event Action? RewardedVideoClicked;
    event Action? RewardedVideoRewarded;
    event Action<bool>? RewardedVideoAvailabilityChanged;
    event Action? BannerLoaded;
    event Action<string>? BannerLoadFailed;

    void TrackNetworkState();

    void Init(string appKey, params AdKind[] kinds);

    void ValidateIntegration();

    /// <summary>
    /// For AdKind.Banner the outcome arrives later, through BannerLoaded or BannerLoadFailed, as
    /// nothing is returned.
    /// </summary>
    void Load(AdKind kind);

    bool IsReady(AdKind kind);

    void Show(AdKind kind);

    void HideBanner();

    void SetApplicationPaused(bool isPaused);
}
