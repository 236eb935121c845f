namespace Marrowgale.Game;

/// <summary>The refusals and failures that the player is told of.</summary>
public enum ToastType
{
    GoldNotEnough,
    DiamondNotEnough,
    OpenAdFail,

    /// <summary>The server refused a run's result.</summary>
    SettleFail,

    /// <summary>A stage could not be entered.</summary>
    EnterGameFail,

    /// <summary>The server refused a request.</summary>
    RequestFail,

    /// <summary>A run's result that had to wait has reached the server.</summary>
    SettleSaved,

    /// <summary>No answer came that tells whether the server did what was asked, so the game asks it.</summary>
    RequestInDoubt,
}
