namespace Marrowgale.Server;

/// <summary>A paid help as a game that numbers its runs asks for it.</summary>
/// <param name="Run">The number that "/enterGame" gave the run.</param>
/// <param name="Count">Which help of its kind within that run this is: 1 for the first, 2 for the second.</param>
readonly record struct HelpCount(int Run, int Count);
