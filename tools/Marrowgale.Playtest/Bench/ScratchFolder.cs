namespace Marrowgale.Playtest;

/// <summary>A temporary data folder that goes when it is disposed of.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("marrowgale-").FullName;

    /// <summary>A folder whose account is offered the heaviest battle's stage.</summary>
    public static ScratchFolder ForHeavyBattle()
    {
        var folder = new ScratchFolder();
        HeadlessGame.Empty(new() { DataFolder = folder.Path, Account = HeavyBattle.Prepare }).Dispose();
        return folder;
    }

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
