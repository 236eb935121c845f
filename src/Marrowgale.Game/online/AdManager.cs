/*
 * Starts, loads and shows advertisements through the platform's IAdvertising service. Started
 * publishes the instance, starts rewarded videos and interstitials, attaches the service's events
 * and listens for ShowRewardedVideo, which PayWithAd raises. Frame then asks once a minute for an
 * interstitial if none is ready. Banners take their own path: loading one is enough, as the
 * BannerLoaded handler shows it.
 */
namespace Marrowgale.Game;

/// <summary>The game's one contact with the advertising service.</summary>
public sealed class AdManager : Component
{
    const float InterstitialCheckInterval = 60;

    readonly IAdvertising ads = GameServices.Current.Ads;
    readonly string APP_KEY = GameServices.Current.Settings.AdAppKey;
    float time;

    public static AdManager inst => Sole<AdManager>.Required;

    /// <summary>
    /// The gate of every button that is paid for with an advertisement. It starts the video if one is owed, or
    /// shows a toast if there is none.
    /// </summary>
    /// <returns>Whether to grant the reward, which does not wait for the video.</returns>
    public static bool PayWithAd()
    {
        // A player who may skip advertisements gets the reward with no video and no check that one
        // is ready.
        if (GameInfo.Instance.isJumpAd())
            return true;
        if (!inst.canShowRewardedVideo())
        {
            Events.ShowToast(ToastType.OpenAdFail);
            return false;
        }
        Events.Raise(GameEvent.ShowRewardedVideo);
        return true;
    }

    public bool canShowRewardedVideo() => ads.IsReady(AdKind.RewardedVideo);

    public void showRewardedVideo(object? _)
    {
        // Readiness is asked again because the event itself does not promise a video. If none is
        // ready, only a log line tells of it; the toast belongs to PayWithAd.
        if (canShowRewardedVideo())
            ads.Show(AdKind.RewardedVideo);
        else
            Log.Debug("rewardedVideo available false");
    }

    public bool canShowInterstitial() => ads.IsReady(AdKind.Interstitial);

    /// <summary>
    /// Does nothing while an interstitial is ready, so repeated calls from Frame do not load over
    /// it.
    /// </summary>
    public void loadInterstitial()
    {
        if (!canShowInterstitial())
            ads.Load(AdKind.Interstitial);
    }

    /// <summary>
    /// Takes an argument it ignores, to fit the shape of an event handler, as showRewardedVideo
    /// does.
    /// </summary>
    public void loadInterstitial(object? _) => loadInterstitial();

    /// <summary>
    /// Does not load a successor. The next one is asked for by Frame's check, up to 60 seconds
    /// later.
    /// </summary>
    public void showInterstitial()
    {
        Log.Debug($"播放插屏广告 ======{canShowInterstitial()}");
        if (!canShowInterstitial())
        {
            Log.Debug("Interstitial available false");
            return;
        }
        ads.Show(AdKind.Interstitial);
        Log.Debug("showSuccessInterstitial ============== 1");
    }

    /// <summary>
    /// Only begins the load; the banner appears when the service reports it loaded, which relies on
    /// registerEvent having run.
    /// </summary>
    public void showBanner() => loadBanner();

    public void loadBanner()
    {
        Log.Debug("loadBanner ===================");
        ads.Load(AdKind.Banner);
    }

    public void hideBanner() => ads.HideBanner();

    public void initRewardedVideo() => ads.Init(APP_KEY, AdKind.RewardedVideo);

    public void initInterstitial() => ads.Init(APP_KEY, AdKind.Interstitial);

    /// <summary>
    /// Not part of start-up: initAll names only rewarded videos and interstitials, so offerwalls
    /// and banners are started by their own methods.
    /// </summary>
    public void initOfferwall() => ads.Init(APP_KEY, AdKind.Offerwall);

    public void initBanners() => ads.Init(APP_KEY, AdKind.Banner);

    protected override void Started()
    {
        // Published first, so that inst can be used by whatever the following steps set off.
        Sole<AdManager>.Publish(this);
        init();
        validateIntegration();
        EventManager.Instance.Register(GameEvent.ShowRewardedVideo, showRewardedVideo);
    }

    protected override void Frame()
    {
        time += Time.FrameDelta;
        if (time < InterstitialCheckInterval)
            return;
        // Subtracting keeps the remainder, so the checks do not drift: at 60.4 seconds, 0.4 count
        // towards the next minute.
        time -= InterstitialCheckInterval;
        loadInterstitial();
    }

    /// <summary>
    /// Runs on both changes, so the service hears of the pause and of the return.
    /// </summary>
    protected override void SuspensionChanged() => ads.SetApplicationPaused(World.Current.IsSuspended);

    void init()
    {
        ads.TrackNetworkState();
        initAll();
        // Handlers are attached before the first load is asked for, so its outcome cannot arrive
        // unheard.
        registerEvent();
        ads.Load(AdKind.Interstitial);
    }

    void initAll() => ads.Init(APP_KEY, AdKind.RewardedVideo, AdKind.Interstitial);

    void validateIntegration() => ads.ValidateIntegration();

    /// <summary>
    /// Only BannerLoaded acts; the other handlers just log. The rewarded event grants nothing here,
    /// because PayWithAd has already given its answer when it asks for the video.
    /// </summary>
    void registerEvent()
    {
        ads.RewardedVideoOpened += () => Log.Debug("RewardedVideoAdOpenedEvent ===============");
        ads.RewardedVideoClicked += () => Log.Debug("RewardedVideoAdClickedEvent ===============");
        ads.RewardedVideoRewarded += () => Log.Debug("RewardedVideoAdRewardedEvent ===============");
        ads.RewardedVideoAvailabilityChanged += available =>
        {
            // Logs the line twice when a video becomes available and once when it does not.
            for (int line = 0; line < (available ? 2 : 1); line++)
                Log.Debug($"RewardedVideoAvailabilityChangedEvent {available}");
        };
        ads.BannerLoaded += () =>
        {
            Log.Debug("BannerAdLoadedEvent ====================");
            ads.Show(AdKind.Banner);
        };
        ads.BannerLoadFailed += error => Log.Debug($"BannerAdLoadFailedEvent ===================={error}");
    }
}
