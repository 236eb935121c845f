namespace Marrowgale.Server;

/// <summary>
/// A request breaks a rule. The message becomes the reply's error, and whatever the rule had changed is dropped.
/// </summary>
sealed class RefusedException(string reason) : Exception(reason)
{
    public static void ThrowIf(bool broken, string reason)
    {
        if (broken)
            throw new RefusedException(reason);
    }
}
