namespace Marrowgale.Playtest;

/// <summary>What can go wrong with one request.</summary>
public enum Fault
{
    None,

    /// <summary>The connection fails, and the server hears nothing.</summary>
    DropRequest,

    /// <summary>The server acts, but its reply never comes: the game's time-out ends the wait.</summary>
    DropReply,

    /// <summary>The reply is late, by <see cref="SteppedNetwork.Lateness"/>.</summary>
    Delay,

    /// <summary>The server acts, and its reply passes through <see cref="SteppedNetwork.Garbler"/>.</summary>
    Garble,

    /// <summary>The server cannot use its storage, as on a full disk: it answers 503 and changes nothing.</summary>
    Unavailable,

    /// <summary>Just before the request arrives, the server forgets the game's sign-in, and so refuses its token.</summary>
    ForgetSignIn,
}
