namespace Marrowgale.Desktop.Tests;

/// <summary>A folder that lasts as long as one test.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("marrowgale-").FullName;

    public string Write(string name, string text)
    {
        string path = Path.Combine(Root, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>Adds a picture of 20 by 20, and gives it along with the shipped assets.</summary>
    public AssetFolder WithPicture(string name, string content)
    {
        Write(
            $"{name}.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20" fill="var(--gold3)">{content}</svg>"""
        );
        return new AssetFolder([Root, .. AssetFolder.Shipped.Roots]);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
