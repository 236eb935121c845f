namespace Marrowgale.Playtest;

/// <summary>What a verb found. Its public properties make the line of JSON.</summary>
interface IOutcome
{
    /// <summary>Exceptions and missing resources.</summary>
    int Errors { get; }

    /// <summary>If not, the tool exits with a failure.</summary>
    bool Passed => Errors == 0;
}
