using System.Text.Json;

namespace Marrowgale.Game;

/// <summary>
/// The report of a run that the server has not yet answered, kept in the data folder so that a game closed meanwhile
/// sends it at its next start, to the server and the account that it is for. It holds what the request says, never a
/// token.
/// </summary>
public static class UnsentReport
{
    public const string Path = "/settle";

    static string File => System.IO.Path.Combine(GameServices.Current.DataFolder, "report.json");

    /// <summary>Replaces the file whole or not at all. A failure is logged: the report still waits while the game runs.</summary>
    /// <returns>Whether the report will outlive the game.</returns>
    public static bool Keep(KeptReport report)
    {
        try
        {
            WholeFile.Write(
                File,
                file => JsonSerializer.Serialize(file, report, SaveJson.Default.KeptReport)
            );
            // The name of a file that has just been made is on the disk only once its folder is.
            PrivateFiles.FlushFolder(GameServices.Current.DataFolder);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"Could not keep the run's report in {File}, so it is lost if the game closes first. {error.Message}"
            );
            return false;
        }
    }

    /// <summary>The report that the last launch left, or null if there is none that can be read.</summary>
    public static KeptReport? Left()
    {
        try
        {
            var kept = JsonSerializer.Deserialize(PrivateFiles.ReadText(File), SaveJson.Default.KeptReport);
            if (
                kept is { Report: { Path: Path } report, Server: not null, Account: not null }
                && report.Parameters is not null
                && IsParameters(report.Parameters)
            )
                return kept;
            Log.Warning($"{File} holds no run's report, and is left alone.");
            return null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {File}. {error.Message}");
            return null;
        }
    }

    /// <summary>Once the server has answered it for good; a report that another copy of the game has kept since stays.</summary>
    public static void Forget(Query report)
    {
        try
        {
            if (Left()?.Report != report)
                return;
            System.IO.File.Delete(File);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {File}, whose report the server has answered. {error.Message}");
        }
    }

    /// <summary>What a report's parameters look like: keys of letters, digits and underscores, and decimal values.</summary>
    static bool IsParameters(string parameters)
    {
        foreach (string pair in parameters.Split('&').Skip(1))
        {
            int equals = pair.IndexOf('=');
            if (
                equals <= 0
                || !pair[..equals].All(c => char.IsAsciiLetterOrDigit(c) || c == '_')
                || pair[..equals] == "token"
                || !IsNumber(pair[(equals + 1)..])
            )
                return false;
        }
        return parameters.Length == 0 || parameters[0] == '&';
    }

    static bool IsNumber(string value) =>
        value.Length > 0 && value.TrimStart('-').Length > 0 && value.TrimStart('-').All(char.IsAsciiDigit);
}
