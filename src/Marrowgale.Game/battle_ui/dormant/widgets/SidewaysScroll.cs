namespace Marrowgale.Game;

/// <summary>A horizontal list whose scrollbar shows its position but does not move it.</summary>
public abstract class SidewaysScroll : Component
{
    public required ScrollView scrollRect;
    public required Scrollbar scrollbar;

    public void OnScrollRectValueChanged(Vector2 position) => scrollbar.Value = position.X;

    public void OnScrollbarValueChanged(float value) { }

    protected override void Created()
    {
        scrollRect.ValueChanged += OnScrollRectValueChanged;
        scrollbar.ValueChanged += OnScrollbarValueChanged;
    }

    protected override void Started() => scrollRect.NormalizedPosition = Vector2.Zero;
}
