namespace Marrowgale.Game;

/// <summary>The start-up step that failed.</summary>
public enum LoginErrorCode
{
    Success,
    SignInError,
    LoadPlayerDataError,
    LoadStoreError,
    LoadThemeLevelAwardError,
}
