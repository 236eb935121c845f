using System.Security.Cryptography;
using System.Text.Json;

namespace Marrowgale.Game;

/// <summary>
/// The reports of runs that the server has not yet answered, kept in the data folder so that a game closed meanwhile
/// sends them at a later start, each to the server and the account that it is for. Each report has a file of its own,
/// under a name that no other report has, so that one kept for another account or server, or by another copy of the
/// game, is never written over. A file holds what the request says, never a token.
/// </summary>
public static class UnsentReport
{
    public const string Path = "/settle";

    /// <summary>The one file that older versions kept their report in, which is still read and sent.</summary>
    const string OlderName = "report.json";

    const string Prefix = "report-";
    const string Extension = ".json";

    /// <summary>Far more than any run's report; a larger file is refused unread.</summary>
    public const int LargestFile = 64 * 1024;

    static string Folder => GameServices.Current.DataFolder;

    /// <summary>Writes the report to a file of its own, whole or not at all.</summary>
    /// <returns>The file, or null if it could not be written, as on a full disk: the report then waits only while the game runs.</returns>
    public static string? Keep(KeptReport report)
    {
        // Sixty-four random bits: no other report, nor anything else, has that name.
        string file = System.IO.Path.Combine(
            Folder,
            $"{Prefix}{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8))}{Extension}"
        );
        try
        {
            WholeFile.Write(
                file,
                stream => JsonSerializer.Serialize(stream, report, SaveJson.Default.KeptReport)
            );
            // The name of a file that has just been made is on the disk only once its folder is.
            PrivateFiles.FlushFolder(Folder);
            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"Could not keep the run's report in {file}, so it is lost if the game closes first. {error.Message}"
            );
            return null;
        }
    }

    /// <summary>
    /// Every report that earlier launches and other copies of the game left, with its file. A file that is no
    /// report, or that is too large, not a plain file of ours or cannot be read, is named in the log and left alone.
    /// </summary>
    public static List<(string File, KeptReport Report)> Left()
    {
        List<(string, KeptReport)> left = [];
        foreach (string file in Files())
        {
            try
            {
                if (Read(file) is { } kept)
                    left.Add((file, kept));
                else
                    Log.Warning($"{file} holds no run's report, and is left alone.");
            }
            catch (FileNotFoundException)
            {
                // Sent and removed by another copy of the game meanwhile.
            }
            catch (Exception error)
                when (error is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Warning(
                    $"{file} is left alone, as it is not a run's report that can be read. {error.Message}"
                );
            }
        }
        return left;
    }

    /// <summary>Removes the file once the server has answered its report for good, if it still holds that report.</summary>
    public static void Forget(string file, Query report)
    {
        try
        {
            if (Read(file)?.Report != report)
                return;
            File.Delete(file);
        }
        catch (FileNotFoundException)
        {
            // Another copy of the game sent the same report, and removed it first.
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {file}, whose report the server has answered. {error.Message}");
        }
    }

    /// <summary>The names that a report may have: the older one, and each of its own.</summary>
    static IEnumerable<string> Files()
    {
        IEnumerable<string> names;
        try
        {
            names = Directory.EnumerateFileSystemEntries(Folder, $"report*{Extension}").ToList();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not look for kept reports in {Folder}. {error.Message}");
            return [];
        }
        return names
            .Where(file =>
                System.IO.Path.GetFileName(file) is var name
                && (
                    name == OlderName
                    || name.StartsWith(Prefix, StringComparison.Ordinal)
                        && name.EndsWith(Extension, StringComparison.Ordinal)
                )
            )
            .Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// The report in a file, or null if it holds none. The file is opened once, as every file of ours is, and
    /// refused unread if it is not a plain file of ours alone or is larger than any report.
    /// </summary>
    /// <exception cref="IOException">It is no plain file of ours of a report's size, or cannot be read.</exception>
    static KeptReport? Read(string file)
    {
        var kept = JsonSerializer.Deserialize(
            PrivateFiles.ReadText(file, LargestFile),
            SaveJson.Default.KeptReport
        );
        return
            kept is { Report: { Path: Path } report, Server: not null, Account: not null }
            && report.Parameters is not null
            && IsParameters(report.Parameters)
            ? kept
            : null;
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
