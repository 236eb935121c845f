namespace Marrowgale.Game;

/// <summary>The callbacks of one caller. A caller that asks twice, as a double tap does, hears once.</summary>
/// <param name="Redraw">Runs once the record is the server's again, if the request failed in doubt.</param>
readonly record struct Caller(Action? Took, Action? Failed, Redraw? Redraw = null);
