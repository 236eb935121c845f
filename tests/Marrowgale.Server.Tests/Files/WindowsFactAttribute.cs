namespace Marrowgale.Server.Tests;

/// <summary>
/// A test of what Windows keeps on a file or folder beside its mode. Elsewhere it is reported skipped, with the reason,
/// for there is nothing of the kind to check.
/// </summary>
public sealed class WindowsFactAttribute : FactAttribute
{
    public WindowsFactAttribute()
    {
        if (!OperatingSystem.IsWindows())
            Skip = "Only Windows keeps a list of who may use a file or folder.";
    }
}
