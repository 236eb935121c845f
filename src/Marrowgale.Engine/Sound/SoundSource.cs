namespace Marrowgale.Engine;

/// <summary>Plays one clip at a time, when asked to. Switching it off, hiding or destroying it stops the sound.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Without a clip the source plays silence. Like <see cref="Loop"/>, it is read by <see cref="Play"/>.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    static Mixer Mixer => World.Current.Mixer;

    /// <summary>Starts from the beginning, also while playing or paused.</summary>
    public void Play()
    {
        if (IsRunning)
            Mixer.Play(this);
    }

    public void Stop() => Mixer.Stop(this);

    public void Pause() => Mixer.SetPaused(this, true);

    public void Resume() => Mixer.SetPaused(this, false);

    internal override void RunningChanged()
    {
        if (!IsRunning)
            Stop();
    }
}
