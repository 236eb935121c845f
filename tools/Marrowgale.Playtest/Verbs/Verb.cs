namespace Marrowgale.Playtest;

/// <summary>One thing that the tool can do.</summary>
/// <param name="Options">The options as the usage text shows them; no others are accepted.</param>
sealed record Verb(string Name, string Options, Func<Arguments, IOutcome> Run);
