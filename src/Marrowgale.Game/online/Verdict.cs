namespace Marrowgale.Game;

/// <summary>What an ended request tells about the server, sorted once for every kind of request.</summary>
enum Verdict
{
    /// <summary>It was done, and the reply says so in full.</summary>
    Took,

    /// <summary>The server read it and turned it down, with a reason, or with a status of its own that says it never will.</summary>
    Refused,

    /// <summary>
    /// The server could not serve it just now, with a status of its own (its storage, 503, or a fault of its own, 500):
    /// this request changed nothing, and it may work later.
    /// </summary>
    NotNow,

    /// <summary>The server does not know the token.</summary>
    Unauthorized,

    /// <summary>No answer came, or none that could be read, so it is not known what the server did.</summary>
    Unknown,
}
