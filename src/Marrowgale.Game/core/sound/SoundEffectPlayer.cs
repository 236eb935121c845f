/*
 * Turns sound events into calls on sound sources, which it creates when a path is first played and
 * then keeps. Effects and background music live in separate dictionaries, so stopping or pausing
 * all of one kind leaves the other alone, and a path played as both has two sources. Events for
 * one sound carry its path; those for all sounds ignore their argument.
 */
namespace Marrowgale.Game;

/// <summary>
/// Plays the sounds that the bus asks for. Each clip has one source, so different clips overlap and the same clip
/// restarts.
/// </summary>
public sealed class SoundEffectPlayer : Listener
{
    /// <summary>
    /// Keyed by resource path. These sources play once, those in bgmDic loop.
    /// </summary>
    readonly Dictionary<string, SoundSource> soundDic = [];
    readonly Dictionary<string, SoundSource> bgmDic = [];

    public void test() { }

    protected override void Created() => onEvent();

    /// <summary>It already listens, so that it hears what others raise as they start.</summary>
    protected override void Started() { }

    protected override void onEvent()
    {
        Hear(GameEvent.PlaySoundEffect, playSound);
        Hear(GameEvent.StopSoundEffect, stopSound);
        Hear(GameEvent.StopAllSoundEffect, stopAllSound);
        Hear(GameEvent.PauseSoundEffect, pauseSound);
        Hear(GameEvent.UnPauseSoundEffect, unPauseSound);
        Hear(GameEvent.PauseAllSoundEffect, pauseAllSound);
        Hear(GameEvent.UnPauseAllSoundEffect, unPauseAllSound);
        Hear(GameEvent.PlayBGM, playBGM);
        Hear(GameEvent.StopBGM, stopBGM);
        Hear(GameEvent.StopAllBGM, stopAllBGM);
        Hear(GameEvent.PauseBGM, pauseBGM);
        Hear(GameEvent.UnpauseBGM, unPauseBGM);
        Hear(GameEvent.PauseAllBGM, pauseAllBGM);
        Hear(GameEvent.UnPauseAllBGM, unPauseAllBGM);
    }

    /// <summary>
    /// The argument must be a string: another type fails the cast, and null fails as a dictionary
    /// key.
    /// </summary>
    void playSound(object? path) => Play(soundDic, (string)path!, loop: false);

    /// <summary>
    /// Does nothing for a path that was not played before, as Find then returns null.
    /// </summary>
    void stopSound(object? path) => Find(soundDic, path)?.Stop();

    void stopAllSound(object? _) => ForAll(soundDic, static source => source.Stop());

    void pauseSound(object? path) => Find(soundDic, path)?.Pause();

    void unPauseSound(object? path) => Find(soundDic, path)?.Resume();

    void pauseAllSound(object? _) => ForAll(soundDic, static source => source.Pause());

    void unPauseAllSound(object? _) => ForAll(soundDic, static source => source.Resume());

    void playBGM(object? path) => Play(bgmDic, (string)path!, loop: true);

    void stopBGM(object? path) => Find(bgmDic, path)?.Stop();

    void stopAllBGM(object? _) => ForAll(bgmDic, static source => source.Stop());

    void pauseBGM(object? path) => Find(bgmDic, path)?.Pause();

    void unPauseBGM(object? path) => Find(bgmDic, path)?.Resume();

    void pauseAllBGM(object? _) => ForAll(bgmDic, static source => source.Pause());

    void unPauseAllBGM(object? _) => ForAll(bgmDic, static source => source.Resume());

    /// <summary>
    /// Looping is set only when the source is created, which suffices because each dictionary is
    /// always used with the same value of loop.
    /// </summary>
    void Play(Dictionary<string, SoundSource> sources, string path, bool loop)
    {
        // The new source is stored only after the clip is found and attached, so if either step
        // throws, the next request for that path tries again.
        if (!sources.TryGetValue(path, out var source))
            sources[path] = source = Node.Attach(
                new SoundSource { Clip = AssetFolder.Current.FindSound(path), Loop = loop }
            );
        source.Play();
    }

    static SoundSource? Find(Dictionary<string, SoundSource> sources, object? path) =>
        sources.GetValueOrDefault((string)path!);

    static void ForAll(Dictionary<string, SoundSource> sources, Action<SoundSource> action)
    {
        foreach (var source in sources.Values)
            action(source);
    }
}
