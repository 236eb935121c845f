using System.Runtime.InteropServices;
using Marrowgale.Protocol;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Desktop;

/// <summary>Reads the settings, plays until the window is closed, and reports a crash.</summary>
static class Program
{
    const int Failure = 1;
    const int BadUsage = 2;

    static int Main(string[] args)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(Settings.Help);
            return 0;
        }

        try
        {
            return Play(Settings.Load(args));
        }
        catch (SettingsException wrong)
        {
            Console.Error.WriteLine($"{wrong.Message} See --help.");
            return BadUsage;
        }
    }

    static int Play(Settings settings)
    {
        try
        {
            // A folder that was named may be shared on purpose; only the game's own is closed to others.
            PrivateFiles.MakeFolder(settings.DataFolder, closeIfOpen: settings.IsDefaultFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The log goes to the terminal then, and the server and the key name the folder on the screen.
        }
        using var log = LogFile.Open(settings.DataFolder, settings.Verbose);
        log.Logger.LogInformation("{Build}", CrashReport.Build);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            CrashReport.Show((Exception)crash.ExceptionObject, log);
        try
        {
            using var host = new GameHost(settings, log.Logger);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
            host.Run();
            return 0;
        }
        catch (NoDisplayException missing)
        {
            log.Logger.LogInformation("No display: {Reason}", missing.Reason);
            Console.Error.WriteLine(missing.Message);
            return Failure;
        }
        catch (Exception error)
        {
            CrashReport.Show(error, log);
            return Failure;
        }
    }

    static void CloseInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.AskToClose();
    }
}
