namespace Marrowgale.Server;

/// <summary>
/// A steady clock that counts from the moment the machine started, asleep or awake, and knows which start that was.
/// A <see cref="TimeProvider"/> that is one lets the server count across its own stops exactly, as long as the
/// machine has not restarted.
/// </summary>
public interface IBootClock
{
    /// <summary>The time since the machine started, with the time that it slept.</summary>
    TimeSpan SinceBoot { get; }

    /// <summary>Names this start of the machine, and no other; null where the system does not tell.</summary>
    string? BootId { get; }
}
