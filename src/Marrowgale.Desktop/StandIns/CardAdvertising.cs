using Marrowgale.Game;

namespace Marrowgale.Desktop;

/// <summary>Shows an <see cref="AdCard"/> over the suspended game wherever a video or an interstitial is due.</summary>
public sealed class CardAdvertising(WorldStack worlds) : IAdvertising
{
    readonly HashSet<AdKind> initialised = [];
    bool owesReward;

    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoRewarded;
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action<string>? BannerLoadFailed;

    // A card leads nowhere, and there are no banners.
    event Action? IAdvertising.RewardedVideoClicked
    {
        add { }
        remove { }
    }
    event Action? IAdvertising.BannerLoaded
    {
        add { }
        remove { }
    }

    /// <summary>Switched off, it behaves like a service that has nothing to show.</summary>
    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            RewardedVideoAvailabilityChanged?.Invoke(value);
        }
    } = true;

    /// <summary>How many cards there have been.</summary>
    public int Shown { get; private set; }

    public void Init(string appKey, params AdKind[] kinds) => initialised.UnionWith(kinds);

    public bool IsReady(AdKind kind) =>
        IsAvailable
        && !worlds.HasOverlay
        && kind is AdKind.RewardedVideo or AdKind.Interstitial
        && initialised.Contains(kind);

    public void Load(AdKind kind)
    {
        if (kind == AdKind.Banner)
            BannerLoadFailed?.Invoke("There are no banners.");
    }

    public void Show(AdKind kind)
    {
        if (!IsReady(kind))
            return;
        int number = Shown++;
        worlds.ShowOverlay(() => AdCardLayout.Build(number));
        owesReward = kind == AdKind.RewardedVideo;
        if (owesReward)
            RewardedVideoOpened?.Invoke();
    }

    public void SetApplicationPaused(bool isPaused)
    {
        if (isPaused || !owesReward)
            return;
        owesReward = false;
        RewardedVideoRewarded?.Invoke();
    }

    // The cards are part of the program: there is no network to watch, no set-up to check and no banner to hide.
    public void TrackNetworkState() { }

    public void ValidateIntegration() { }

    public void HideBanner() { }
}
