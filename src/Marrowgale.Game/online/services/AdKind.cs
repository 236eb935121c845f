namespace Marrowgale.Game;

/// <summary>The forms of advertisement.</summary>
public enum AdKind
{
    RewardedVideo,
    Interstitial,
    Offerwall,

    /// <summary>A standard strip at the bottom of the screen.</summary>
    Banner,
}
