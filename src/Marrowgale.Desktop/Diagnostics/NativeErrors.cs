using System.Runtime.InteropServices;

namespace Marrowgale.Desktop;

/// <summary>
/// Holds back what native libraries print to the terminal's error stream while they start. A sound driver that finds
/// no device otherwise fills the terminal with its own diagnostics, which belong in the log.
/// </summary>
public static partial class NativeErrors
{
    const int ErrorStream = 2;

    /// <summary>Runs the action with the error stream led into a file, and returns what was written there.</summary>
    public static (T Result, string[] Lines) Capture<T>(Func<T> action)
    {
        if (OperatingSystem.IsWindows())
            return (action(), []);

        using var file = new FileStream(
            Path.Combine(Path.GetTempPath(), $"marrowgale-{Environment.ProcessId}-{Guid.NewGuid():N}.txt"),
            FileMode.CreateNew,
            FileAccess.ReadWrite,
            FileShare.None,
            bufferSize: 4096,
            FileOptions.DeleteOnClose
        );
        Console.Error.Flush();
        int saved = dup(ErrorStream);
        if (saved < 0 || dup2((int)file.SafeFileHandle.DangerousGetHandle(), ErrorStream) < 0)
        {
            if (saved >= 0)
                close(saved);
            return (action(), []);
        }
        T result;
        try
        {
            result = action();
        }
        finally
        {
            dup2(saved, ErrorStream);
            close(saved);
        }
        file.Position = 0;
        string text = new StreamReader(file).ReadToEnd();
        return (
            result,
            text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        );
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);
}
