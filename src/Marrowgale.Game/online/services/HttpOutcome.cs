namespace Marrowgale.Game;

/// <summary>How a request ended.</summary>
/// <param name="Succeeded">The server answered with a success status.</param>
/// <param name="Text">The reply, or what went wrong with the connection or the status. An error never quotes the URL.</param>
public sealed record HttpOutcome(bool Succeeded, string Text)
{
    /// <summary>The server did not accept the token or code, so asking again with it is of no use.</summary>
    public bool Unauthorized { get; init; }

    /// <summary>The HTTP status of an answer; 0 when none came.</summary>
    public int Status { get; init; }

    /// <summary>What came with a status that is not a success; empty for any other outcome.</summary>
    public string Body { get; init; } = "";

    public static HttpOutcome Reply(string body) => new(true, body) { Status = 200 };

    /// <summary>No answer came, or none that was HTTP.</summary>
    public static HttpOutcome Failure(string error) => new(false, error);

    /// <summary>An answer with a status that is not a success.</summary>
    public static HttpOutcome Rejection(int status, string reason, string body) =>
        new(false, $"The server answered {status} {reason}.")
        {
            Status = status,
            Body = body,
            Unauthorized = status == 401,
        };
}
