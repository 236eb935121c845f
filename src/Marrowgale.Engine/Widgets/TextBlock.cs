namespace Marrowgale.Engine;

/// <summary>A text broken into lines, with its colour markup resolved. All measures are in font sizes.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    const string ColorStart = "<color=";
    const string ColorEnd = "</color>";

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    public void Set(ReadOnlySpan<char> text, IFont font)
    {
        Glyphs.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (text.StartsWith(ColorEnd))
            {
                color = null;
                text = text[ColorEnd.Length..];
            }
            else if (
                text.StartsWith(ColorStart)
                && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[ColorStart.Length..end], out var marked)
            )
            {
                color = marked;
                text = text[(end + 1)..];
            }
            else
            {
                Glyphs.Add(new(text[0], text[0] == '\n' ? 0 : font.Advance(text[0]), color));
                text = text[1..];
            }
        }
    }

    /// <summary>Breaks at line feeds, and at the last blank or wide comma that keeps a line within the width.</summary>
    /// <param name="splitsPaths">Lets a line end after a slash as well.</param>
    public void Wrap(float width, bool splitsPaths = false)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        int start = 0,
            lastBreak = -1;
        float filled = 0;
        for (int i = 0; i < Glyphs.Count; i++)
        {
            char character = Glyphs[i].Character;
            filled += Glyphs[i].Advance;
            if (character is ' ' or '\n')
                lastBreak = i;
            if (character == '\n' || filled > width && lastBreak >= start)
            {
                AddLine(start, lastBreak + 1);
                (i, start, filled) = (lastBreak, lastBreak + 1, 0);
            }
            else if (character == '，' || splitsPaths && character is '/' or '\\')
                lastBreak = i;
        }
        AddLine(start, Glyphs.Count);
    }

    /// <summary>Brings a word down to a last line that holds only one, unless that makes the text taller.</summary>
    public void AvoidOrphan(float width, bool splitsPaths)
    {
        if (Lines is not [.., var before, var last])
            return;
        for (int i = last.Start - 1; i < last.End; i++)
        {
            if (Glyphs[i].Character == (i < last.Start ? '\n' : ' '))
                return;
        }

        int count = Lines.Count;
        Wrap(before.Width - 0.01f, splitsPaths);
        if (Lines.Count > count)
            Wrap(width, splitsPaths);
    }

    void AddLine(int start, int end)
    {
        while (end > start && char.IsWhiteSpace(Glyphs[end - 1].Character))
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += Glyphs[i].Advance;
        Lines.Add(new(start, end, width));
        Size = new(MathF.Max(Size.X, width), (Lines.Count - 1) * LineHeight + 1);
    }

    public readonly record struct Glyph(char Character, float Advance, Color? Color);

    public readonly record struct Line(int Start, int End, float Width);
}
