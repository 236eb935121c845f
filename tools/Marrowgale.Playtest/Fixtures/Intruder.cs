using System.Runtime.InteropServices;

namespace Marrowgale.Playtest;

/// <summary>
/// Puts in the place of a file what anyone else who can write in a shared data folder could put there: a link, a
/// second name of a file elsewhere, a FIFO, or a file of their own.
/// </summary>
public static class Intruder
{
    public const string Link = "link";
    public const string SecondName = "hard link";
    public const string Fifo = "FIFO";
    public const string StrangersFile = "stranger's file";

    public static readonly string[] Kinds = [Link, SecondName, Fifo, StrangersFile];

    const int Stranger = 4242;

    /// <summary>Only the superuser can give a file away, so nobody else can make a stranger's file.</summary>
    public static bool CanPlant(string kind) => kind != StrangersFile || geteuid() == 0;

    /// <summary>Puts it at the path. A link or a second name leads to the other file, which must exist.</summary>
    /// <returns>The file that the program must leave as it is: the other one, or the stranger's own.</returns>
    public static string Plant(string kind, string path, string elsewhere)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException();
        switch (kind)
        {
            case Link:
                File.CreateSymbolicLink(path, elsewhere);
                return elsewhere;
            case SecondName:
                Succeed(link(elsewhere, path), path);
                return elsewhere;
            case Fifo:
                Succeed(mkfifo(path, 0b110_110_110), path);
                return elsewhere;
            case StrangersFile:
                File.Copy(elsewhere, path);
                File.SetUnixFileMode(path, File.GetUnixFileMode(elsewhere));
                Succeed(chown(path, Stranger, Stranger), path);
                return path;
            default:
                throw new ArgumentException($"Nobody plants a {kind}.", nameof(kind));
        }
    }

    /// <summary>What must not change in a file that is not the program's own.</summary>
    public static (string Text, UnixFileMode Mode) Look(string path) =>
        OperatingSystem.IsWindows()
            ? throw new PlatformNotSupportedException()
            : (File.ReadAllText(path), File.GetUnixFileMode(path));

    static void Succeed(int result, string path)
    {
        if (result != 0)
            throw new IOException($"Cannot plant {path}: error {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc", SetLastError = true)]
    static extern int link(string existing, string path);

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    static extern int chown(string path, int owner, int group);

    [DllImport("libc")]
    static extern uint geteuid();
}
