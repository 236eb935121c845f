namespace Marrowgale.Game;

/// <summary>The one table of what becomes of each kind of request.</summary>
static class RequestKinds
{
    /// <summary>What follows a verdict.</summary>
    public static Reaction React(this RequestKind kind, Verdict verdict) =>
        (kind, verdict) switch
        {
            (_, Verdict.Took) => Reaction.Took,
            (RequestKind.Recheck, _) => Reaction.SendAgain,
            (RequestKind.Paid, Verdict.Unknown) => Reaction.SendAgain,
            (RequestKind.Report, Verdict.Unknown or Verdict.NotNow) => Reaction.SendAgain,
            (RequestKind.Change, Verdict.Unknown) => Reaction.FailInDoubt,
            _ => Reaction.Fail,
        };

    /// <summary>Whether it waits for the next sign-in when one has failed, rather than failing with it.</summary>
    public static bool OutlastsSignIn(this RequestKind kind) =>
        kind != RequestKind.Read && kind != RequestKind.Change;

    /// <summary>
    /// Whether it asks for that sign-in itself. A paid help holds its battle screen and a report holds the next
    /// entry, and only the lobby's error screen offers Try Again.
    /// </summary>
    public static bool AsksForSignIn(this RequestKind kind) => kind is RequestKind.Paid or RequestKind.Report;
}
