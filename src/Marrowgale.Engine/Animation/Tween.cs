/*
 * Moves one value of a node or renderer over time. Each factory method captures the present value
 * and hands the tween to the current world's scheduler. Advance computes the value from the time
 * since creation rather than adding steps, so uneven frames cause no drift. Reaching the end goes
 * through Complete, which alone runs the callback; Stop ends the tween without it.
 */
namespace Marrowgale.Engine;

/// <summary>
/// Takes a value from where it is to a target. A new tween of the same value replaces the old one; hiding the
/// node does not stop it, destroying the node does.
/// </summary>
public sealed class Tween
{
    static readonly Action<Tween, Vector2> setScale = (tween, value) => tween.node.LocalScale = value;
    static readonly Action<Tween, Vector2> setPosition = (tween, value) => tween.node.LocalPosition = value;
    /// <summary>
    /// Only X of the vector carries the height. The position is read afresh at each step, so
    /// sideways movement made meanwhile is kept.
    /// </summary>
    static readonly Action<Tween, Vector2> setY = (tween, value) =>
        tween.node.LocalPosition = tween.node.LocalPosition with { Y = value.X };
    static readonly Action<Tween, Vector2> setAlpha = (tween, value) =>
        tween.renderer!.Color = tween.renderer.Color with { A = value.X };

    readonly Node node;
    readonly Action<Tween, Vector2> set;
    readonly Vector2 from,
        to;
    readonly double start = Time.Now;
    readonly float duration;
    Renderer? renderer;
    Ease ease = Ease.Out;
    Action? completed;
    bool stopped;

    Tween(Node node, Action<Tween, Vector2> set, Vector2 from, Vector2 to, float duration) =>
        (this.node, this.set, this.from, this.to, this.duration) = (node, set, from, to, duration);

    public bool IsFinished => stopped || node.IsDoomed;

    public static Tween Scale(Node node, Vector2 to, float seconds) =>
        Start(new(node, setScale, node.LocalScale, to, seconds));

    public static Tween Move(Node node, Vector2 toLocal, float seconds) =>
        Start(new(node, setPosition, node.LocalPosition, toLocal, seconds));

    public static Tween MoveY(Node node, float toLocalY, float seconds) =>
        Start(new(node, setY, new(node.LocalPosition.Y), new(toLocalY), seconds));

    /// <summary>Fades one renderer's own colour.</summary>
    public static Tween Fade(Renderer renderer, float alpha, float seconds) =>
        Start(
            new(renderer.Node, setAlpha, new(renderer.Color.A), new(alpha), seconds) { renderer = renderer }
        );

    /// <summary>Replaces the default, <see cref="Ease.Out"/>.</summary>
    public Tween With(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Then(Action onCompletion)
    {
        // Holds a single callback; a second call replaces the first.
        completed = onCompletion;
        return this;
    }

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (IsFinished)
            return;
        // Set before the callback runs, so that a callback which calls Complete again returns at
        // once instead of recursing.
        stopped = true;
        set(this, to);
        completed?.Invoke();
    }

    /// <summary>Leaves the value where it is.</summary>
    internal void Stop() => stopped = true;

    /// <summary>
    /// Comparing setters by reference works because they are shared static instances. Scaling and
    /// fading one node are therefore not rivals, nor are fades of two renderers on it.
    /// </summary>
    internal bool Rivals(Tween other) =>
        node == other.node && ReferenceEquals(set, other.set) && renderer == other.renderer;

    internal void Advance(double now)
    {
        // Tested before the division below, so a duration of 0 completes at the first advance.
        // Otherwise, 0.5 seconds into a tween of 2, the ease receives 0.25.
        if (now - start + Clock.Tolerance >= duration)
            Complete();
        else if (!IsFinished)
            set(this, Vector2.Lerp(from, to, ease.At((float)(now - start) / duration)));
    }

    static Tween Start(Tween tween) => World.Current.Scheduler.Start(tween);
}
