namespace Marrowgale.Playtest;

/// <summary>A temporary folder that goes when it is disposed of.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("marrowgale-").FullName;

    public string PathOf(string file) => Path.Combine(Root, file);

    /// <returns>The file's full path.</returns>
    public string Write(string file, string text)
    {
        string path = PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>The shipped assets, with this folder's files laid over them.</summary>
    public AssetFolder AsAssets() => new([Root, .. AssetFolder.Shipped.Roots]);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
