/*
 * Turns a voice's notation into timed notes. Marks are split at spaces and bars: "." rests, "-"
 * lengthens the note before it, "+" joins a chord and "x" plays the voice's own pitch. Read is an
 * iterator, so its exceptions surface while Synthesiser loops over the notes, not at the call.
 */
namespace Marrowgale.Engine;

/// <summary>Reads a voice's notes.</summary>
static class Score
{
    /// <summary>The notes in order of their start. In a loop the score repeats until the sound's end.</summary>
    public static IEnumerable<(double Start, double Length, float Pitch)> Read(
        VoiceRecipe voice,
        SoundRecipe sound
    )
    {
        string[] marks = string.Join(' ', voice.Notes)
            .Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        if (marks.Length == 0)
            throw new FormatException($"'{voice.Name}' has no notes.");
        double step = voice.Step ?? sound.Length - voice.At;
        // A loop of 8 seconds in steps of 0.5 has 16 steps, so 4 marks play four times and 3 marks
        // are refused.
        int steps = sound.Loop ? (int)Math.Round(sound.Length / step) : marks.Length;
        if (steps % marks.Length != 0)
            throw new FormatException(
                $"The {marks.Length} steps of '{voice.Name}' do not fit a loop of {steps}."
            );

        for (int i = 0; i < steps; i++)
        {
            int at = i % marks.Length;
            if (marks[at] is "." or "-")
                continue;
            // "C4 - - ." holds C4 for 3 steps. The count stops at the last mark, so a hold does
            // not run on into the next repeat.
            int held = 1 + marks.Skip(at + 1).TakeWhile(mark => mark == "-").Count();
            foreach (string note in marks[at].Split('+'))
                yield return (voice.At + i * step, held * step, note == "x" ? voice.Pitch : Frequency(note));
        }
    }

    static float Frequency(string note)
    {
        if (note == "")
            throw new FormatException("A chord lacks a note.");
        // The position in the string is the semitone above C: D is 2, F is 5, A is 9.
        int letter = "C D EF G A B".IndexOf(note[0]);
        int? accidental = note[1..] switch
        {
            [_] => 0,
            ['#', _] => 1,
            ['b', _] => -1,
            _ => null,
        };
        if (letter < 0 || accidental is null || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note.");

        // A4 gives 0 and so 440 Hz; C4 gives -9, about 261.6 Hz.
        int aboveA4 = (note[^1] - '4') * 12 + letter + accidental.Value - 9;
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
