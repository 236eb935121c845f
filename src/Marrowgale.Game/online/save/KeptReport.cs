namespace Marrowgale.Game;

/// <summary>A run's report as the data folder keeps it, with whom it is for.</summary>
/// <param name="Report">What the request says, never a token.</param>
/// <param name="Server">The server that the game was set to, empty for the one inside the game.</param>
/// <param name="Account">The account's id in the server's record.</param>
public sealed record KeptReport(Query Report, string Server, string Account);
