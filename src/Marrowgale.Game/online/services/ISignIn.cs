namespace Marrowgale.Game;

/// <summary>Proves who is playing. It calls back on the game's thread.</summary>
public interface ISignIn
{
    /// <summary>The status of a sign-in that worked.</summary>
    const int Success = 0;

    void Authenticate(Action<int> onStatus);

    /// <summary>After a sign-in, fetches a code that the server accepts once.</summary>
    void RequestServerCode(bool forceRefresh, Action<string> onCode);
}
