namespace Marrowgale.Playtest;

/// <summary>Lays captioned things out in rows, over as many pictures as they need.</summary>
sealed class ContactSheet(Studio studio, string name)
{
    const float Gap = 8;
    const float CaptionSize = 13;

    readonly HeadlessGame game = studio.Empty();
    Node? page;

    // Captions lie on a layer of their own over every cell, so that a tall frame cannot hide the caption above it.
    Node things = null!,
        captions = null!;
    int pages;
    Vector2 pen;
    float rowHeight;

    /// <summary>Centres a node in the next free cell.</summary>
    public void Add(Node node, Vector2 size, string caption)
    {
        var label = new Text(caption) { FontSize = CaptionSize, Outline = Color.Named("ink") }.OnNode();
        float width = MathF.Max(size.X, label.Extent.X),
            height = size.Y + CaptionSize + Gap;
        if (pen.X + width > Screen.Width)
            BreakRow();
        if (pen.Y + height > Screen.Height)
            Finish();

        if (page is null)
        {
            (things, captions) = (new Node("Things"), new Node("Captions"));
            page = game.Show(
                new Fill { Color = Color.Named("slate2") }
                    .OnNode()
                    .Sized(Screen.Width, Screen.Height)
                    .Holding(things, captions)
            );
        }
        float x = pen.X + width / 2 - Screen.Center.X,
            top = Screen.Center.Y - pen.Y;
        things.Holding(node.At(x, top - size.Y / 2));
        captions.Holding(label.At(x, top - size.Y - CaptionSize / 2));
        pen.X += width + Gap;
        rowHeight = MathF.Max(rowHeight, height);
    }

    public void BreakRow() => (pen, rowHeight) = (new(0, pen.Y + rowHeight), 0);

    /// <summary>Photographs the page so far and starts a new one.</summary>
    public void Finish()
    {
        if (page is null)
            return;
        studio.Snap($"{name}-{++pages}");
        page.Destroy();
        (page, pen, rowHeight) = (null, Vector2.Zero, 0);
    }
}
