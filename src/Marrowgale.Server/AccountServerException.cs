namespace Marrowgale.Server;

/// <summary>
/// The server cannot use a file or an address. The message names it and is fit to show to the user as it is.
/// </summary>
public sealed class AccountServerException(string message, Exception? cause = null)
    : Exception(message, cause);
