namespace Marrowgale.Game;

/// <summary>What last went wrong outside the game, in words that the error screen can show.</summary>
public static class Trouble
{
    static readonly PerWorld<string> latest = new(() => "");

    public static string Latest => latest.Value;

    /// <param name="logPrefix">What stands before the message in the log.</param>
    public static void Report(string message, string logPrefix = "")
    {
        latest.Value = message;
        Log.Warning(logPrefix + message);
    }
}
