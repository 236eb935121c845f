using Microsoft.Win32.SafeHandles;

namespace Marrowgale.Protocol;

/// <summary>A file opened by its handle, which still answers with its path when asked for its name.</summary>
sealed class OpenedFile(SafeFileHandle handle, string path, FileAccess access, int bufferSize)
    : FileStream(handle, access, bufferSize)
{
    public override string Name => path;
}
