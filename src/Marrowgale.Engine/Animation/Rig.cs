namespace Marrowgale.Engine;

/// <summary>A cut-out figure: parts of one sheet that hang together, and the clips that move them.</summary>
public sealed class Rig
{
    internal Rig(Picture sheet, Vector2 origin, RigPart[] parts, Dictionary<string, RigClip> clips)
    {
        (Sheet, Origin, Parts, Clips) = (sheet, origin, parts, clips);
        SetUpPose = [.. parts.SelectMany(part => part.SetUp)];
    }

    public Picture Sheet { get; }

    /// <summary>The point of the sheet that sits on the node.</summary>
    public Vector2 Origin { get; }

    public IReadOnlyDictionary<string, RigClip> Clips { get; }

    public IEnumerable<Picture> Pictures => Parts.Select(part => part.Picture).OfType<Picture>().Distinct();

    /// <summary>Back to front.</summary>
    internal RigPart[] Parts { get; }

    /// <summary>The set-up values of all parts in a row.</summary>
    internal float[] SetUpPose { get; }

    public static Rig Load(string path) => AssetFolder.Current.LoadRig(path);
}
