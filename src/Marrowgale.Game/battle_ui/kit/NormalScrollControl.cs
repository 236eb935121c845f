namespace Marrowgale.Game;

/// <summary>Keeps an upright scroll view and its scrollbar in step.</summary>
public sealed class NormalScrollControl : Component
{
    public required ScrollView scrollRect;
    public required Scrollbar scrollbar;

    bool followingView;

    public void resetView() => scrollRect.NormalizedPosition = Vector2.UnitY;

    public void OnScrollRectValueChanged(Vector2 position)
    {
        followingView = true;
        scrollbar.Value = 1 - Math.Clamp(position.Y, 0, 1);
        followingView = false;
    }

    public void OnScrollbarValueChanged(float value)
    {
        // Answering the view's own move would rob it of its inertia.
        if (!followingView)
            scrollRect.NormalizedPosition = new(0, 1 - value);
    }

    protected override void Created()
    {
        scrollRect.ValueChanged += OnScrollRectValueChanged;
        scrollbar.ValueChanged += OnScrollbarValueChanged;
    }

    protected override void Started() => resetView();
}
