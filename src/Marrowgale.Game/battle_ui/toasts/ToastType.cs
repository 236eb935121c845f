namespace Marrowgale.Game;

/// <summary>The refusals and failures that the player is told of.</summary>
public enum ToastType
{
    GoldNotEnough,
    DiamondNotEnough,
    OpenAdFail,

    /// <summary>A run's result never reached the server.</summary>
    SettleFail,

    /// <summary>A stage could not be entered.</summary>
    EnterGameFail,

    /// <summary>The server refused a request, or did not answer.</summary>
    RequestFail,
}
