namespace Marrowgale.Game;

/// <summary>A request in the queue, and everyone who waits for its outcome.</summary>
sealed class Errand(Query query, RequestKind kind, Func<string, Reading?> read)
{
    public Query Query { get; } = query;
    public RequestKind Kind { get; } = kind;
    public Func<string, Reading?> Read { get; } = read;
    public List<Caller> Callers { get; } = [];

    /// <summary>Whether it is on its way now; otherwise it waits to be sent.</summary>
    public bool IsOnItsWay { get; set; }

    /// <summary>The game time before which it is not sent, nor a sign-in asked for on its behalf.</summary>
    public double NotBefore { get; set; }

    /// <summary>
    /// Requests that must each have ended, or ended the given number of sendings, before this one is sent: an entry
    /// waits for one more try of each report that waits.
    /// </summary>
    public (Errand Ahead, int Ends)[] Behind { get; init; } = [];

    /// <summary>How many of its sendings have ended, answered or not.</summary>
    public int Ends { get; set; }

    /// <summary>The token it was last sent with, and the number of that sending.</summary>
    public string SentWith { get; set; } = "";
    public long Number { get; set; }

    /// <summary>It has been sent again after its token was refused, which happens only once.</summary>
    public bool Renewed { get; set; }

    /// <summary>How often it has been kept from the server, or found no answer, or none that could be used.</summary>
    public int Failures { get; set; }

    /// <summary>It has been sent and found no answer, so the server may have done it.</summary>
    public bool InDoubt { get; set; }

    /// <summary>The waits before it is sent again while the server keeps failing.</summary>
    public Backoff Waits;
}
