namespace Marrowgale.Game;

/// <summary>
/// What a request is for, which alone decides what becomes of it after each <see cref="Verdict"/> and while there is
/// no sign-in. <see cref="RequestKinds"/> holds the whole table.
/// </summary>
enum RequestKind
{
    /// <summary>Asks for something and changes nothing; a failure ends it.</summary>
    Read,

    /// <summary>
    /// Changes the account. A failure ends it; one that leaves unknown what the server did puts the record in doubt,
    /// and it is fetched again.
    /// </summary>
    Change,

    /// <summary>Fetches the record that is in doubt, until an answer comes.</summary>
    Recheck,

    /// <summary>
    /// A help bought in a run, which names the run and its count, so that the server charges it once however often
    /// it comes. It is sent again until the server answers, and its caller hears what the answer was.
    /// </summary>
    Paid,

    /// <summary>
    /// A run's report, which the server credits once. It is sent again until the server takes it or refuses it for
    /// good; storage that cannot be used now is no refusal. It outlives the game, kept in its data folder.
    /// </summary>
    Report,
}
