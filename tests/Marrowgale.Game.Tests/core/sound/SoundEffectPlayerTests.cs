/*
 * Compares the samples that the mixer puts out with those of the clips. Events start and stop the
 * sounds, and Listen pulls samples from the mixer, which is what moves playback on. The order and
 * length of the listening therefore decide where a clip stands at the next check.
 */
namespace Marrowgale.Game.Tests;

public sealed class SoundEffectPlayerTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Empty();

    public SoundEffectPlayerTests() => game.Add(new SoundEffectPlayer().OnNode());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_clip_is_there_soft_and_free_of_a_click_where_it_ends_or_loops()
    {
        // Each public field of the config holds a path, so a new clip is covered as soon as it is
        // listed.
        Assert.All(
            typeof(SoundEffectConfig).GetFields(),
            field =>
            {
                float[] samples = Samples((string)field.GetValue(null)!);
                Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.4f);
                // A jump between the last and the first sample would be heard as a click when the
                // clip loops.
                Assert.Equal(samples[^1], samples[0], 0.01f);
            }
        );
    }

    [Fact]
    public void Different_clips_overlap_and_the_same_clip_restarts()
    {
        Events.PlaySound(SoundEffectConfig.AK1);
        Events.PlaySound(SoundEffectConfig.AK1);
        Events.PlaySound(SoundEffectConfig.click);
        Events.PlaySound("Sound/missing");

        // AK1 was played twice but is expected once, from its start, added to the click. The
        // missing path adds nothing. Zip ends with the shorter clip.
        AssertPlays(Samples(SoundEffectConfig.AK1).Zip(Samples(SoundEffectConfig.click), (a, b) => a + b));
        AssertFallsSilent();
    }

    [Fact]
    public void Music_loops_waits_while_paused_or_suspended_and_ends_when_stopped()
    {
        const string path = SoundEffectConfig.boxBGM;
        float[] tune = Samples(path);
        // Stopping music that does not play must do no harm.
        Events.Raise(GameEvent.StopBGM, path);
        Events.Raise(GameEvent.PlayBGM, path);
        Events.Raise(GameEvent.StopAllSoundEffect);
        // Listens 1000 samples into the second round, so the tune must later go on from sample
        // 1000, untouched by the pause and the suspension.
        AssertPlays([.. tune, .. tune[..1000]]);

        Events.Raise(GameEvent.PauseAllBGM);
        AssertFallsSilent();
        Events.Raise(GameEvent.UnpauseBGM, path);
        game.World.SetSuspended(true);
        AssertFallsSilent();
        game.World.SetSuspended(false);
        AssertPlays(tune[1000..]);

        Events.Raise(GameEvent.StopBGM, path);
        AssertFallsSilent();
    }

    static float[] Samples(string path) =>
        [
            .. AssetFolder
                .Current.FindSound(path)!
                .Samples.ToArray()
                .Select(sample => (float)sample / short.MaxValue),
        ];

    /// <summary>
    /// The largest difference of any sample must stay within 0.0001.
    /// </summary>
    void AssertPlays(IEnumerable<float> expected) =>
        Assert.Equal(0, expected.Zip(Listen(expected.Count()), (a, b) => Math.Abs(a - b)).Max(), 1e-4f);

    void AssertFallsSilent()
    {
        // Leaves a quarter of a second for the sound to die away. The second after it must be
        // exactly 0.
        Listen(SoundClip.SampleRate / 4);
        Assert.Equal(0, Listen(SoundClip.SampleRate).Max(Math.Abs));
    }

    float[] Listen(int count)
    {
        var heard = new float[count];
        game.World.Mixer.Mix(heard);
        return heard;
    }
}
