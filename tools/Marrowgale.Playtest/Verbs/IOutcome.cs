namespace Marrowgale.Playtest;

/// <summary>What a verb found. Its public properties make the line of JSON.</summary>
interface IOutcome
{
    /// <summary>Exceptions and missing resources; any makes the tool exit with a failure.</summary>
    int Errors { get; }
}
