namespace Marrowgale.Game;

/// <summary>Where the game stands with the server's sign-in. <see cref="SignInManager"/> alone keeps it.</summary>
public enum SignInState
{
    /// <summary>A sign-in is under way, so there is no token to send.</summary>
    SigningIn,

    /// <summary>There is a token, which the server accepted when it was given.</summary>
    SignedIn,

    /// <summary>The last sign-in failed, or the server refused its token; only Try Again signs in again.</summary>
    Failed,
}
