using System.Runtime.CompilerServices;

namespace Marrowgale.Engine;

/// <summary>Draws a rig and plays its clips on two tracks, of which the higher overrides the lower.</summary>
public sealed class RigRenderer(Rig rig) : Renderer
{
    const int Channels = (int)RigChannel.Count;

    InlineArray2<RigTrack> tracks;

    /// <param name="clip">A clip to play from the start, repeated if the rig says that it loops.</param>
    public RigRenderer(string path, string? clip = null)
        : this(Rig.Load(path))
    {
        if (clip is not null)
            Play(0, clip, Find(clip).Loops);
    }

    public Rig Rig => rig;

    /// <summary>Multiplies the passing of time; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A line round the figure's opaque parts, which sets it off from any background. Null for none.</summary>
    public Color? Outline { get; set; }

    public string? ClipOn(int track) => tracks[track].Clip?.Name;

    /// <summary>Passes 1 when the track's clip has played through once.</summary>
    public float NormalizedTimeOn(int track) => tracks[track].NormalizedTime;

    public void Play(int track, string clip, bool loop, float normalizedTime = 0) =>
        tracks[track].Play(Find(clip), loop, normalizedTime * Find(clip).Duration);

    /// <summary>Plays a clip when the track's present one has played through.</summary>
    public void Queue(int track, string clip, bool loop) => tracks[track].Queue(Find(clip), loop);

    public void ClearTrack(int track) => tracks[track].Play(null, false);

    /// <summary>Returns every part that no running clip moves to its set-up pose.</summary>
    public void ResetPose()
    {
        foreach (ref var track in tracks)
            track.DropRemains();
    }

    protected override void Frame()
    {
        float seconds = Time.FrameDelta * Speed;
        foreach (ref var track in tracks)
            track.Advance(seconds);
    }

    private protected override void Draw(in Brush brush, in Matrix3x2 toScreen, float pixelsPerUnit)
    {
        // Clips may throw parts beyond the sheet, so the margin is generous.
        var reach = Box.Around(Vector2.Zero, new(3 * MathF.Max(rig.Sheet.Size.X, rig.Sheet.Size.Y)));
        if (!reach.Transformed(toScreen).Overlaps(brush.List.Clip))
            return;

        var parts = rig.Parts;
        Span<float> pose = stackalloc float[parts.Length * Channels];
        rig.SetUpPose.CopyTo(pose);
        foreach (ref var track in tracks)
            track.Apply(pose);

        Span<Placement> placed = stackalloc Placement[parts.Length];
        var root = new Placement(new Matrix3x2(1, 0, 0, -1, -rig.Origin.X, rig.Origin.Y) * toScreen, 1, true);
        for (int i = 0; Outline is { } outline && i < parts.Length; i++)
        {
            if (parts[i].Picture is { } picture && Place(i, pose, placed, root) is { Alpha: >= 1 } part)
                brush.DrawOutline(picture, part.Matrix, outline);
        }
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Picture is not { } picture)
                continue;
            var (matrix, alpha, _) = Place(i, pose, placed, root);
            if (alpha > 0)
                (brush with { Color = brush.Color.Faded(alpha), Glow = brush.Glow || parts[i].Glow }).Draw(
                    picture,
                    matrix
                );
        }
    }

    Placement Place(int index, ReadOnlySpan<float> pose, Span<Placement> placed, in Placement root)
    {
        if (placed[index].Known)
            return placed[index];

        var part = rig.Parts[index];
        var parent = part.Parent < 0 ? root : Place(part.Parent, pose, placed, root);
        var own = pose.Slice(index * Channels, Channels);
        float scaleX = own[(int)RigChannel.ScaleX],
            scaleY = own[(int)RigChannel.ScaleY];

        // The sheet's y points down, a clip's points up.
        float rotation = own[(int)RigChannel.Rotation];
        var (sin, cos) = rotation == 0 ? (0, 1) : float.SinCosPi(-rotation / 180);
        var local = new Matrix3x2(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, 0, 0);
        local.Translation =
            part.Pivot
            - Vector2.TransformNormal(part.Pivot, local)
            + new Vector2(own[(int)RigChannel.X], -own[(int)RigChannel.Y]);
        return placed[index] = new(local * parent.Matrix, parent.Alpha * own[(int)RigChannel.Alpha], true);
    }

    RigClip Find(string clip) =>
        rig.Clips.GetValueOrDefault(clip)
        ?? throw new KeyNotFoundException($"The rig '{rig.Sheet}' has no clip '{clip}'.");

    readonly record struct Placement(Matrix3x2 Matrix, float Alpha, bool Known);
}
