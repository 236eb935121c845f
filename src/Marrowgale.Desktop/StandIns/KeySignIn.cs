using System.Security.Cryptography;
using Marrowgale.Game;
using Marrowgale.Protocol;

namespace Marrowgale.Desktop;

/// <summary>Signs in with the <see cref="SignInKey"/> of the data folder.</summary>
/// <param name="newKey">Makes a fresh key; left out, the system's cryptography does.</param>
public sealed class KeySignIn(string folder, TimeProvider time, Func<ECDsa>? newKey = null)
    : ISignIn,
        IDisposable
{
    const int Failure = 1;

    ECDsa? key;
    string? signed;

    /// <summary>
    /// Answers in the next frame, which keeps the slow start of cryptography out of the first. The code is signed
    /// here already, so that whatever the system's cryptography refuses fails the sign-in, with its reason.
    /// </summary>
    public void Authenticate(Action<int> onStatus) =>
        DelayToInvoke.Instance.Delay(() => onStatus(SignIn()), 0);

    public void RequestServerCode(bool forceRefresh, Action<string> onCode)
    {
        // A code is good for one sign-in, so only the first request gets the one signed with it.
        string code =
            (forceRefresh ? null : signed)
            ?? Sign(key ?? throw new InvalidOperationException("Nobody has signed in."));
        signed = null;
        onCode(code);
    }

    public void Dispose() => key?.Dispose();

    int SignIn()
    {
        try
        {
            key ??= SignInKey.Open(folder, newKey);
            signed = Sign(key);
            return ISignIn.Success;
        }
        catch (IOException error)
        {
            Trouble.Report(error.Message);
            return Failure;
        }
    }

    string Sign(ECDsa with)
    {
        try
        {
            return SignInCode.Create(with, time.GetUtcNow());
        }
        catch (Exception error) when (SignInKey.IsRefusal(error))
        {
            throw SignInKey.CannotSign(error);
        }
    }
}
