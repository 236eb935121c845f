namespace Marrowgale.Playtest;

/// <summary>What can go wrong with one request.</summary>
public enum Fault
{
    None,

    /// <summary>The connection fails, and the server hears nothing.</summary>
    DropRequest,

    /// <summary>The server acts, but its reply never comes: the game's time-out ends the wait.</summary>
    DropReply,

    /// <summary>The reply is <see cref="SteppedNetwork.DelaySeconds"/> late.</summary>
    Delay,

    /// <summary>The server acts, and half of its reply arrives.</summary>
    Garble,
}
