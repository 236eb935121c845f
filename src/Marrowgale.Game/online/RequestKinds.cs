namespace Marrowgale.Game;

/// <summary>The one table of what becomes of each kind of request.</summary>
static class RequestKinds
{
    /// <summary>What follows a verdict.</summary>
    /// <param name="answeredBefore">
    /// Whether every earlier sending of it was answered. One that was not may have been done, and only the answer to a
    /// repeat can tell: a repeat of a paid help that the server gave is answered as the first was, and one that it did
    /// not give is judged afresh, but a server that cannot serve it just now tells neither.
    /// </param>
    public static Reaction React(this RequestKind kind, Verdict verdict, bool answeredBefore) =>
        (kind, verdict) switch
        {
            (_, Verdict.Took) => Reaction.Took,
            (RequestKind.Recheck, _) => Reaction.SendAgain,
            (RequestKind.Paid, Verdict.Unknown) => Reaction.SendAgain,
            (RequestKind.Paid, Verdict.NotNow) when !answeredBefore => Reaction.SendAgain,
            (RequestKind.Report, Verdict.Unknown or Verdict.NotNow) => Reaction.SendAgain,
            (RequestKind.Change, Verdict.Unknown) => Reaction.FailInDoubt,
            // An earlier sending that found no answer may have been done, whatever became of this one.
            _ when !answeredBefore => Reaction.FailInDoubt,
            _ => Reaction.Fail,
        };

    /// <summary>
    /// The longest wait before it is sent again. A paid help holds its battle screen, which must go on soon after the
    /// server is back; the rest wait in the background, and a screen that waits for one of them sends it at once.
    /// </summary>
    public static float LongestWait(this RequestKind kind) =>
        kind == RequestKind.Paid ? Backoff.LongestWatchedSeconds : Backoff.LongestSeconds;

    /// <summary>Whether it waits for the next sign-in when one has failed, rather than failing with it.</summary>
    public static bool OutlastsSignIn(this RequestKind kind) =>
        kind != RequestKind.Read && kind != RequestKind.Change;

    /// <summary>
    /// Whether it asks for that sign-in itself. A paid help holds its battle screen and a report holds the next
    /// entry, and only the lobby's error screen offers Try Again.
    /// </summary>
    public static bool AsksForSignIn(this RequestKind kind) => kind is RequestKind.Paid or RequestKind.Report;
}
