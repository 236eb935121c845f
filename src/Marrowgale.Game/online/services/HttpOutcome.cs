namespace Marrowgale.Game;

/// <summary>How a request ended.</summary>
/// <param name="Text">The reply, or what went wrong with the connection or the status. An error never quotes the URL.</param>
public sealed record HttpOutcome(bool Succeeded, string Text)
{
    /// <summary>The server did not accept the token or code, so asking again with it is of no use.</summary>
    public bool Unauthorized { get; init; }

    public static HttpOutcome Reply(string body) => new(true, body);

    public static HttpOutcome Failure(string error) => new(false, error);
}
