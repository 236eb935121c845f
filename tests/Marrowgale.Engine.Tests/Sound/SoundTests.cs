/*
 * Tests sounds from recipe to mixed output. Tone builds a looping recipe of four half-second steps
 * around a given score, whose samples are examined directly or played through a world's mixer. Bad
 * scores and recipes go through AssertRefused, which expects silence and a message instead of an
 * exception.
 */
namespace Marrowgale.Engine.Tests;

public sealed class SoundTests
{
    const int Rate = SoundClip.SampleRate;

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#3", 139)]
    [InlineData("Bb5", 932)]
    [InlineData("x", 100)]
    public void A_note_sounds_at_its_pitch_for_as_long_as_it_is_held(string note, int hertz)
    {
        // Rest, note, hold, rest: the note sounds from 0.5 to 1.5 seconds of the 2, and the bar
        // line takes no time.
        short[] samples = [.. Tone($". {note} | - .").Samples];
        var held = samples[(Rate / 2)..(Rate * 3 / 2)];

        // Counts rises through zero, one for a period; over a slice of one second that is the
        // frequency, give or take 1 at the edges.
        Assert.InRange(held.Zip(held.Skip(1)).Count(pair => pair is (< 0, >= 0)), hertz - 1, hertz + 1);
        // Checking resumes at 1.6 seconds, which leaves the note 0.1 seconds to fade after its
        // end.
        Assert.All(
            [.. samples[..(Rate / 2)], .. samples[(Rate * 8 / 5)..]],
            sample => Assert.Equal(0, sample)
        );
    }

    /// <summary>
    /// Three steps, as in "A4 . .", make 1.5 seconds against a loop of 2.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("A")]
    [InlineData("A4 . .")]
    [InlineData("A4+")]
    [InlineData("")]
    public void A_wrong_note_or_a_score_that_does_not_fit_its_loop_is_refused(string notes) =>
        AssertRefused(Tone(notes));

    [Theory]
    [InlineData("""{ "length": 1,""")]
    [InlineData("""{ "length": 0, "peak": 1, "voices": [] }""")]
    [InlineData("""{ "length": 1, "peak": 1, "voices": [null] }""")]
    [InlineData("""{ "length": 1, "peak": 1, "loop": true, "voices": [{ "wave": "sine", "step": 0 }] }""")]
    public void A_malformed_recipe_is_refused(string recipe) => AssertRefused(new("Sound/tone", recipe));

    [Fact]
    public void A_dozen_loud_sounds_do_not_clip_and_die_away_without_a_click_when_cut_off()
    {
        var world = new TestWorld();
        var clip = Tone("x - - -");
        var sources = Enumerable
            .Range(0, 12)
            .Select(_ => world.Add(new SoundSource { Clip = clip }))
            .ToList();
        sources.ForEach(source => source.Play());

        // Rate / 100 is one period of the 100 hertz tone in samples and Rate / 400 a quarter more,
        // so the sounds are cut off away from a zero crossing, where a sudden stop would be a
        // jump.
        var loud = new float[Rate / 100 + Rate / 400];
        world.World.Mixer.Mix(loud);
        // Twelve sources with a peak of 0.5 could add up to 6, yet the mix must stay loud without
        // passing 1.
        Assert.InRange(loud.Max(Math.Abs), 0.9f, 1);

        sources.ForEach(source => source.Node.Destroy());
        var rest = new float[Rate / 20];
        world.World.Mixer.Mix(rest);
        // The first value after the cut has to continue near the last one heard, and the fade must
        // have reached 0 by the end of the buffer.
        Assert.Equal(loud[^1], rest[0], 0.05f);
        Assert.Equal(0, rest[^1]);
    }

    /// <summary>It is named, and plays silence: an exception on the audio thread would end the program.</summary>
    static void AssertRefused(SoundClip clip)
    {
        var world = new TestWorld();
        world.Add(new SoundSource { Clip = clip, Loop = true }).Play();
        var heard = new float[100];
        world.World.Mixer.Mix(heard);

        Assert.Equal(0, heard.Max(Math.Abs));
        Assert.StartsWith("Sound/tone.sound.json is malformed: ", clip.Prepare());
    }

    /// <summary>
    /// With two dollar signs only doubled braces insert a value, so the single braces of the JSON
    /// stand as they are. The pitch of 100 is what "x" plays.
    /// </summary>
    static SoundClip Tone(string notes) =>
        new(
            "Sound/tone",
            $$"""
            { "length": 2, "peak": 0.5, "loop": true,
              "voices": [{ "wave": "sine", "pitch": 100, "sustain": 1, "step": 0.5, "notes": ["{{notes}}"] }] }
            """
        );
}
