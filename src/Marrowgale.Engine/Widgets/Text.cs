namespace Marrowgale.Engine;

/// <summary>
/// Outlined type with <c>&lt;color=#rrggbb&gt;</c> markup. On a node with a size it wraps, and shrinks if it
/// must, to stay inside the rectangle; on a node without one it is aligned to the node's position.
/// </summary>
public sealed class Text(string value = "") : Renderer
{
    /// <summary>The least size that a text shrinks to.</summary>
    const float MinFontSize = 24;

    readonly TextBlock block = new();
    (string? Value, Vector2 Room, float FontSize) laidOut;
    float shownSize;

    public string Value { get; set; } = value;
    public float FontSize { get; set; } = 28;

    /// <summary>Null for no outline.</summary>
    public Color? Outline { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>The width and height of the text as it is drawn, in pixels.</summary>
    public Vector2 Extent => LayOut().Size * shownSize;

    /// <summary>True if the text does not fit its rectangle even at the least size.</summary>
    public bool Overflows => !Fits(Extent);

    private protected override void Draw(in Brush brush, in Matrix3x2 toScreen, float pixelsPerUnit)
    {
        LayOut();
        if (
            !Box.Around(Node.Area.Center, Node.Size + 2 * Extent)
                .Transformed(toScreen)
                .Overlaps(brush.List.Clip)
        )
            return;

        // All outlines go first, so that none covers the neighbouring letter.
        var inherited = brush.Color;
        if (Outline is { } outline)
            DrawGlyphs(brush.List, toScreen, outline.Faded(inherited.A), isOutline: true);
        DrawGlyphs(brush.List, toScreen, inherited, isOutline: false);
    }

    void DrawGlyphs(DrawList list, in Matrix3x2 toScreen, Color plain, bool isOutline)
    {
        var area = Node.Area;
        float top = area.Center.Y + Extent.Y / 2;
        float baseline = top - shownSize * (1 + World.Current.Options.Font.CapHeight) / 2;
        foreach (var line in block.Lines)
        {
            float slack = area.Size.X - line.Width * shownSize;
            float x =
                area.Min.X
                + Align switch
                {
                    TextAlign.Left => 0,
                    TextAlign.Right => slack,
                    _ => slack / 2,
                };
            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = block.Glyphs[i];
                if (glyph.Character != ' ')
                {
                    var region = list.Atlas.FindGlyph(glyph.Character, shownSize, isOutline);
                    var color = !isOutline && glyph.Color is { } marked ? marked.Faded(plain.A) : plain;
                    list.Add(
                        region,
                        region.Ink,
                        new Matrix3x2(shownSize, 0, 0, -shownSize, x, baseline) * toScreen,
                        color
                    );
                }
                x += glyph.Advance * shownSize;
            }
            baseline -= TextBlock.LineHeight * shownSize;
        }
    }

    TextBlock LayOut()
    {
        if (laidOut == (Value, Node.Size, FontSize))
            return block;

        laidOut = (Value, Node.Size, FontSize);
        block.Set(Value, World.Current.Options.Font);
        for (shownSize = FontSize; ; shownSize--)
        {
            float width = Node.Size.X > 0 ? Node.Size.X / shownSize : float.PositiveInfinity;
            bool isLeast = shownSize <= MinFontSize;
            block.Wrap(width, splitsPaths: isLeast);
            if (!isLeast && !Fits(block.Size * shownSize))
                continue;
            block.AvoidOrphan(width, splitsPaths: isLeast);
            return block;
        }
    }

    bool Fits(Vector2 extent) =>
        Node.Size == Vector2.Zero || extent.X <= Node.Size.X + 0.5f && extent.Y <= Node.Size.Y + 0.5f;
}
