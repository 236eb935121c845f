/*
 * Checks where Settings.Load takes each value from and how it reports mistakes. Load is given the
 * command line and the prefix of the environment variables, settles on a data folder and reads
 * settings.json there, which the tests write to a scratch folder. A mistake on the command line
 * throws SettingsException, while one in the file is kept in Settings.Fault.
 */
namespace Marrowgale.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>No other test sees the variables that this one sets.</summary>
    readonly string prefix = $"TEST{Guid.NewGuid():N}_";
    readonly ScratchFolder folder = new();

    [Fact]
    public void Only_the_folder_that_nobody_named_is_the_games_own()
    {
        // This has to come before the variable is set, since the variable then stays for the rest
        // of the process.
        Assert.True(Settings.Load([], prefix).IsDefaultFolder);
        Assert.False(Settings.Load(["--data", folder.Root], prefix).IsDefaultFolder);
        Environment.SetEnvironmentVariable(prefix + "DATA", folder.Root);
        Assert.False(Settings.Load([], prefix).IsDefaultFolder);
    }

    [Fact]
    public void The_command_line_overrides_the_environment_which_overrides_the_file()
    {
        // Naming the folder first makes Load look for its file in the scratch folder, where at
        // this point there is none.
        Environment.SetEnvironmentVariable(prefix + "DATA", folder.Root);
        Assert.Equal(new Settings(folder.Root, null, false), Settings.Load([], prefix));

        folder.Write("settings.json", """{ "server": "https://file.example", "verbose": true }""");
        Assert.Equal(new Settings(folder.Root, new("https://file.example"), true), Settings.Load([], prefix));

        Environment.SetEnvironmentVariable(prefix + "SERVER", "http://localhost:81");
        Assert.Equal(81, Settings.Load([], prefix).Server?.Port);
        // The variable with port 81 is still set, so 82 shows that the command line wins.
        Assert.Equal(82, Settings.Load(["--server=http://127.0.0.1:82"], prefix).Server?.Port);
    }

    /// <summary>
    /// An unknown option; an option that must not swallow the next one as its value; and plain http
    /// to a distant host, though the test above has it accepted for localhost and 127.0.0.1.
    /// </summary>
    [Theory]
    [InlineData("--colour", "{}", "--colour")]
    [InlineData("--server --verbose", "{}", "needs a value")]
    [InlineData("--server http://far.example", "{}", "https")]
    public void A_bad_setting_is_explained(string line, string file, string explanation)
    {
        folder.Write("settings.json", file);
        var wrong = Assert.Throws<SettingsException>(() =>
            Settings.Load(["--data", folder.Root, .. line.Split(' ')], prefix)
        );
        Assert.Contains(explanation, wrong.Message);
    }

    /// <summary>The file's mistakes are left for the game to show; what was given outright goes before them.</summary>
    [Theory]
    [InlineData("--verbose", "{ server", "cannot be read")]
    [InlineData("--verbose", """{ "server": "http://far.example" }""", "https")]
    [InlineData("--server=https://given.example", """{ "server": "http://far.example" }""", null)]
    [InlineData("--server=https://given.example", """{ "verbose": "often" }""", "'often'")]
    public void A_fault_of_the_file_is_kept_for_the_screen_beside_what_was_given(
        string line,
        string file,
        string? fault
    )
    {
        string path = folder.Write("settings.json", file);
        var settings = Settings.Load(["--data", folder.Root, line], prefix);

        // In the third case the file's bad server is overridden and so raises no fault; in the
        // fourth its bad verbose is still used, and does.
        if (fault is null)
            Assert.Null(settings.Fault);
        else
            Assert.Contains(fault, Assert.IsType<string>(settings.Fault));
        // With no fault this compares the path with itself and passes; otherwise the message must
        // name the file.
        Assert.Contains(path, settings.Fault ?? path);
        Assert.Equal(line == "--verbose", settings.Verbose);
        // With only --verbose given, the server stays null: a refused address from the file must
        // not slip in.
        Assert.Equal(line == "--verbose" ? null : new Uri("https://given.example"), settings.Server);
    }

    public void Dispose() => folder.Dispose();
}
