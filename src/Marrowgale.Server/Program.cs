/*
 * Turns the command line into options, starts an AccountServer with them and then waits on one
 * task, which SIGINT or SIGTERM completes. Leaving the try block disposes the server first and
 * then the certificate it was given; the logger factory, declared outside, outlives both. The exit
 * code is 0 for help or a requested stop, 2 for arguments that cannot be used, and 1 when an
 * AccountServerException ends the run.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Logging;

namespace Marrowgale.Server;

/// <summary>Runs the server as a program of its own, until it is interrupted or told to end.</summary>
static class Program
{
    const int Failure = 1;
    const int BadUsage = 2;
    const string PasswordVariable = "MARROWGALE_CERTIFICATE_PASSWORD";
    const string Usage = $"""
        Usage: Marrowgale.Server --data DIR [--urls URL[;URL...]] [--certificate FILE.pfx]
          --data         the folder of the accounts database, created if missing
          --urls         where to listen; by default a free loopback port
          --certificate  for https addresses; its password is read from {PasswordVariable}
        """;

    static async Task<int> Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }
        if (ReadArguments(args) is not { } given || !given.TryGetValue("--data", out var dataFolder))
        {
            Console.Error.WriteLine(Usage);
            return BadUsage;
        }

        // Both signals are hooked before the server starts, so one that arrives during start-up is
        // remembered and the wait below ends at once. Asynchronous continuations let the signal
        // handler return without running the shutdown on its own thread.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var logging = LoggerFactory.Create(log => log.AddSimpleConsole(line => line.SingleLine = true));
        try
        {
            using var certificate = given.TryGetValue("--certificate", out var file)
                ? LoadCertificate(file)
                : null;
            await using var server = await AccountServer.StartAsync(
                new AccountServerOptions
                {
                    DataFolder = dataFolder,
                    Urls = given.GetValueOrDefault("--urls", AccountServerOptions.FreeLoopbackPort),
                    Certificate = certificate,
                    LoggerFactory = logging,
                }
            );
            await stop.Task;
            return 0;
        }
        catch (AccountServerException error)
        {
            Console.Error.WriteLine(error.Message);
            return Failure;
        }

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default handling keeps the process alive until Main has disposed the
            // server. A second signal finds the task already completed, which TrySetResult accepts
            // where SetResult would throw.
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }

    static Dictionary<string, string>? ReadArguments(string[] args)
    {
        var given = new Dictionary<string, string>();
        // "--data DIR" and "--data=DIR" both become two words. The split stops at the first equals
        // sign, so "--data=a=b" gives the value "a=b".
        var words = args.SelectMany(arg => arg.StartsWith("--") ? arg.Split('=', 2) : [arg]);
        foreach (var pair in words.Chunk(2))
        {
            // An option without a value leaves a last chunk of one word, which the two-element
            // pattern refuses, as it does an unknown name or an empty value. TryAdd refuses an
            // option given twice.
            if (
                pair is not ["--data" or "--urls" or "--certificate", not ""]
                || !given.TryAdd(pair[0], pair[1])
            )
                return null;
        }
        return given;
    }

    static X509Certificate2 LoadCertificate(string file)
    {
        try
        {
            return X509CertificateLoader.LoadPkcs12FromFile(
                file,
                Environment.GetEnvironmentVariable(PasswordVariable)
            );
        }
        catch (Exception error)
            when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            throw new AccountServerException($"Cannot read the certificate {file}: {error.Message}", error);
        }
    }
}
