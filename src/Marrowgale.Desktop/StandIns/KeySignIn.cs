using System.Security.Cryptography;
using Marrowgale.Game;
using Marrowgale.Protocol;

namespace Marrowgale.Desktop;

/// <summary>Signs in with the <see cref="SignInKey"/> of the data folder.</summary>
public sealed class KeySignIn(string folder, TimeProvider time) : ISignIn, IDisposable
{
    const int Failure = 1;

    ECDsa? key;

    /// <summary>Answers in the next frame, which keeps the slow start of cryptography out of the first.</summary>
    public void Authenticate(Action<int> onStatus) =>
        DelayToInvoke.Instance.Delay(() => onStatus(OpenKey()), 0);

    public void RequestServerCode(bool forceRefresh, Action<string> onCode) =>
        onCode(
            SignInCode.Create(
                key ?? throw new InvalidOperationException("Nobody has signed in."),
                time.GetUtcNow()
            )
        );

    public void Dispose() => key?.Dispose();

    int OpenKey()
    {
        try
        {
            key ??= SignInKey.Open(folder);
            return ISignIn.Success;
        }
        catch (IOException error)
        {
            Trouble.Report(error.Message);
            return Failure;
        }
    }
}
