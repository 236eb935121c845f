namespace Marrowgale.Game;

/// <summary>
/// Shows a scroll view's bar only while its content is taller than the view, with a thumb as long as the share of
/// the content that is in view, so that a list which hides part of itself says so.
/// </summary>
public sealed class ScrollHint : Component
{
    /// <summary>How much shorter the track is than the view.</summary>
    public const float Margin = 16;

    public required ScrollView View;
    public required Scrollbar Bar;

    protected override void LateFrame()
    {
        float window = View.Node.Size.Y,
            content = View.Content.Size.Y;
        bool more = content > window + 1;
        Bar.Node.Active = more;
        if (!more)
            return;

        float track = window - Margin,
            thumb = track * window / content;
        if (Bar.Node.Size.Y == track && Bar.Handle.Size.Y == thumb)
            return;
        Bar.Node.Size = Bar.Node.Size with { Y = track };
        Bar.Handle.Size = Bar.Handle.Size with { Y = thumb };
        Bar.Refit();
    }
}
