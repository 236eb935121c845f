using Microsoft.Extensions.Configuration;

namespace Marrowgale.Desktop;

/// <summary>What the player can choose from outside the game.</summary>
/// <param name="Server">The account server; null to run one inside the game.</param>
public sealed record Settings(string DataFolder, Uri? Server, bool Verbose)
{
    /// <summary>Whether the data folder is the one that the game keeps by default, rather than one that was named.</summary>
    public bool IsDefaultFolder { get; init; }

    public const string Help = $$"""
        Marrowgale: steer a hero through waves of monsters.

          --data DIR     keep the account, the settings and the log in this folder
          --server URL   use this account server instead of the built-in one
                         (https, unless it runs on this machine)
          --verbose      log in detail, and to the terminal too
          --help         show this text

        The command line overrides the variables {{Prefix}}DATA, {{Prefix}}SERVER and {{Prefix}}VERBOSE,
        which override {{FileName}} in the data folder: { "server": "URL", "verbose": true }
        """;

    const string Prefix = "MARROWGALE_";
    const string FileName = "settings.json";

    static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Marrowgale"
        );

    /// <summary>
    /// What is wrong with the settings file, in words for the player, or null. Each setting that it gets wrong is left
    /// out, and all of them if it cannot be read; the game then starts to show this, but signs in nowhere.
    /// </summary>
    public string? Fault { get; init; }

    /// <param name="prefix">What the names of the environment variables start with.</param>
    /// <exception cref="SettingsException">The command line or a variable is wrong; the message is for the player.</exception>
    public static Settings Load(string[] args, string prefix = Prefix)
    {
        var given = new ConfigurationBuilder()
            .AddEnvironmentVariables(prefix)
            .AddInMemoryCollection(ReadOptions(args))
            .Build();
        bool isDefault = given["data"] is not { Length: > 0 };
        string folder = Path.GetFullPath(isDefault ? DefaultDataFolder : given["data"]!);
        string path = Path.Combine(folder, FileName);
        string? fault = null;
        IConfiguration? saved = null;
        try
        {
            saved = ReadFile(path);
        }
        catch (SettingsException unreadable)
        {
            fault = unreadable.Message;
        }

        // What was given outright goes before the file, and only the file's mistakes are the file's fault.
        T Choose<T>(string name, Func<string?, T> parse)
        {
            if (given[name] is { } value)
                return parse(value);
            try
            {
                return parse(saved?[name]);
            }
            catch (SettingsException wrong)
            {
                fault ??= $"The settings in {path} cannot be used: {wrong.Message}";
                return parse(null);
            }
        }

        return new(folder, Choose("server", ParseServer), Choose("verbose", ParseVerbose))
        {
            IsDefaultFolder = isDefault,
            Fault = fault,
        };
    }

    static Dictionary<string, string?> ReadOptions(string[] args)
    {
        Dictionary<string, string?> options = [];
        var words = new Queue<string>(args.SelectMany(word => IsOption(word) ? word.Split('=', 2) : [word]));
        while (words.TryDequeue(out string? option))
        {
            options[option.TrimStart('-')] = option switch
            {
                "--verbose" => "true",
                "--data" or "--server" => words.TryDequeue(out string? value)
                && value != ""
                && !IsOption(value)
                    ? value
                    : throw new SettingsException($"{option} needs a value."),
                _ => throw new SettingsException($"There is no option '{option}'."),
            };
        }
        return options;
    }

    static IConfiguration? ReadFile(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return new ConfigurationBuilder().AddJsonFile(path).Build();
        }
        catch (Exception error)
            when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(
                $"The settings in {path} cannot be read: {error.GetBaseException().Message}"
            );
        }
    }

    static Uri? ParseServer(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        // Requests carry the account's token, which must not cross a network in the clear.
        return
            Uri.TryCreate(text, UriKind.Absolute, out var url)
            && url is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? url
            : throw new SettingsException(
                $"The server '{text}' is neither an https address nor an http address on this machine."
            );
    }

    static bool ParseVerbose(string? text) =>
        text?.ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" or "" or null => false,
            _ => throw new SettingsException($"The setting 'verbose' is true or false, not '{text}'."),
        };

    static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
