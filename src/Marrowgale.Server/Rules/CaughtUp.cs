namespace Marrowgale.Server;

/// <summary>What catching an account up with the time did to it.</summary>
enum CaughtUp
{
    /// <summary>Nothing: it is as it was stored.</summary>
    AsStored,

    /// <summary>It changed, in a way that is worked out the same whenever it is read, and need not be stored.</summary>
    WorkedOut,

    /// <summary>A time still to come had to be set to now, which must be stored.</summary>
    Repaired,
}
