namespace Marrowgale.Engine;

/// <summary>One layer of a rig's animation: the clip that plays, the one it fades in over, and the next.</summary>
struct RigTrack
{
    const float CrossFade = 0.08f;

    Playing current,
        previous,
        queued;
    float fadeLeft;

    public readonly RigClip? Clip => current.Clip;

    /// <summary>Passes 1 when the clip has played through once.</summary>
    public readonly float NormalizedTime => Clip is null ? 0 : current.Time / Clip.Duration;

    public void Play(RigClip? clip, bool loop, float time = 0)
    {
        bool changes = Clip is not null && Clip != clip;
        (previous, current, queued) = (current, new(clip, loop, time), default);
        fadeLeft = changes ? CrossFade : 0;
    }

    public void Queue(RigClip clip, bool loop)
    {
        if (Clip is null || NormalizedTime >= 1)
            Play(clip, loop);
        else
            queued = new(clip, loop, 0);
    }

    /// <summary>Lets go of whatever is only left over: a fading clip, or the last pose of a finished one.</summary>
    public void DropRemains()
    {
        fadeLeft = 0;
        if (!current.Loops && NormalizedTime >= 1)
            current = default;
    }

    public void Advance(float seconds)
    {
        fadeLeft -= seconds;
        current = current with { Time = current.Time + seconds };
        if (queued.Clip is not null && NormalizedTime >= 1)
            Play(queued.Clip, queued.Loops);
    }

    public readonly void Apply(Span<float> pose)
    {
        if (fadeLeft <= 0)
        {
            current.Apply(pose);
            return;
        }
        Span<float> old = stackalloc float[pose.Length];
        pose.CopyTo(old);
        previous.Apply(old);
        current.Apply(pose);
        for (int i = 0; i < pose.Length; i++)
            pose[i] = float.Lerp(pose[i], old[i], fadeLeft / CrossFade);
    }

    readonly record struct Playing(RigClip? Clip, bool Loops, float Time)
    {
        public void Apply(Span<float> pose) => Clip?.Apply(Loops ? Time % Clip.Duration : Time, pose);
    }
}
