/*
 * Holds curves that are each bound to one slot of a flat pose array. Applying a clip samples them
 * at a time in seconds and leaves unkeyed slots as the caller filled them. Time is not wrapped
 * here; RigTrack takes the remainder for a looping clip first.
 */
namespace Marrowgale.Engine;

/// <summary>A named movement of a rig.</summary>
public sealed class RigClip
{
    readonly Curve[] curves;

    internal RigClip(string name, float duration, bool loops, Curve[] curves) =>
        (Name, Duration, Loops, this.curves) = (name, duration, loops, curves);

    public string Name { get; }
    public float Duration { get; }

    /// <summary>Whether an <see cref="Animator"/> repeats it.</summary>
    public bool Loops { get; }

    /// <summary>Overwrites the channels that this clip keys.</summary>
    internal void Apply(float time, Span<float> pose)
    {
        foreach (var curve in curves)
            pose[curve.Slot] = curve.At(time);
    }

    internal readonly record struct Key(float Time, float Value, Ease Ease);

    internal readonly record struct Curve(int Slot, Key[] Keys)
    {
        public float At(float time)
        {
            if (time <= Keys[0].Time)
                return Keys[0].Value;
            for (int i = 1; i < Keys.Length; i++)
            {
                Key from = Keys[i - 1],
                    to = Keys[i];
                // Relies on keys in ascending time. Between keys at 0 and 2, time 0.5 gives 0.25,
                // shaped by the later key's ease. Two keys at one time make a jump, never a
                // division by zero.
                if (time < to.Time)
                    return float.Lerp(
                        from.Value,
                        to.Value,
                        to.Ease.At((time - from.Time) / (to.Time - from.Time))
                    );
            }
            return Keys[^1].Value;
        }
    }
}
