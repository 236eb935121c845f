namespace Marrowgale.Game;

/// <summary>
/// What a reply holds once it has been read: a record to apply, and what then follows; or a refusal. A request's
/// reader gives null for a reply that cannot be used.
/// </summary>
/// <param name="Record">The player record, which replaces the account unless a newer one has come meanwhile.</param>
/// <param name="Then">Raised once, however many callers wait.</param>
readonly record struct Reading(PlayerData? Record, Action? Then = null)
{
    /// <summary>The server read the request and turned it down, which changes nothing.</summary>
    public static Reading Refusal => new(null) { Refused = true };

    public bool Refused { get; private init; }

    /// <summary>
    /// The one rule for an account reply. A refusal names its reason and leaves the record out; a success holds the
    /// whole record. Anything else, such as a reason beside a record, was spoilt on its way and may hide a change.
    /// </summary>
    /// <param name="absentErrorSucceeds">Whether a reply that has no "error" at all is a success.</param>
    public static Reading? Judge(AccountResult? reply, bool absentErrorSucceeds, Action then) =>
        reply is null ? null : Judge(reply.error, reply.player, absentErrorSucceeds, then);

    /// <inheritdoc cref="Judge(AccountResult?, bool, Action)"/>
    public static Reading? Judge(string? error, PlayerData? player, bool absentErrorSucceeds, Action then)
    {
        if (error is { Length: > 0 })
            return player is null ? Refusal : null;
        bool succeeded = error == "" || absentErrorSucceeds;
        return succeeded && IsRecord(player) ? new Reading(player, then) : null;
    }

    /// <summary>A whole player record, as opposed to an object that only looks like one.</summary>
    public static bool IsRecord(PlayerData? player) => player?.extra is not null;
}
