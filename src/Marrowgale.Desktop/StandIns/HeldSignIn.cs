using Marrowgale.Game;

namespace Marrowgale.Desktop;

/// <summary>
/// Signs in nowhere, and says why, while something that decides where to sign in is wrong: signing in as if it were
/// right might reach the wrong server and seem to lose the account.
/// </summary>
public sealed class HeldSignIn(string reason) : ISignIn
{
    const int Failure = 1;

    public void Authenticate(Action<int> onStatus)
    {
        Trouble.Report(reason);
        onStatus(Failure);
    }

    public void RequestServerCode(bool forceRefresh, Action<string> onCode) =>
        throw new InvalidOperationException("Nobody has signed in.");
}
