namespace Marrowgale.Engine;

/// <summary>
/// Drives a rig by states, one for each of its clips. Setting a state's bool switches to it; whenever the
/// animator is shown or switched on anew, it begins again with <paramref name="firstState"/>.
/// </summary>
public sealed class Animator(RigRenderer display, string firstState) : Component
{
    /// <summary>The state last asked for, which may still be waiting for <see cref="Unbroken"/> to end.</summary>
    string? wanted;

    public RigRenderer Display => display;
    public string? State => display.ClipOn(0);

    /// <summary>A state that, unless it loops, plays to its end before a bool switches to the next.</summary>
    public string? Unbroken { get; init; }

    /// <summary>Passes 1 when the state has played through once.</summary>
    public float NormalizedTime => display.NormalizedTimeOn(0);

    public float Speed
    {
        get => display.Speed;
        set => display.Speed = value;
    }

    bool MustFinish => State is { } present && present == Unbroken && NormalizedTime < 1 && !Loops(present);

    /// <summary>A state stays until another one's bool is set, so clearing one changes nothing by itself.</summary>
    public void SetBool(string state, bool value)
    {
        if (!value || state == wanted)
            return;
        if (state != State && MustFinish)
            display.Queue(0, wanted = state, Loops(state));
        else
            Play(state);
    }

    public void Play(string state, float normalizedTime = 0) =>
        display.Play(0, wanted = state, Loops(state), normalizedTime);

    protected override void Created() => Play(firstState);

    internal override void RunningChanged()
    {
        if (!IsRunning)
            return;
        Play(firstState);
        // The pose in which it was hidden must not fade out in plain sight.
        display.ResetPose();
    }

    bool Loops(string state) => display.Rig.Clips.GetValueOrDefault(state) is { Loops: true };
}
