/*
 * Ties each view to its scrollbar in both directions: scrolling a view sets the bar's value, and a
 * change of the bar moves the view through Follow. The handlers are hooked up on creation, before
 * the first view is set to its start.
 */
namespace Marrowgale.Game;

/// <summary>A test bench: two horizontal scroll views, each tied both ways to a scrollbar.</summary>
public sealed class TestScollView : Component
{
    public required ScrollView sr,
        sr2;
    public required Scrollbar sb,
        sb2;

    public void OnScrollRectValueChanged(Vector2 position) => sb.Value = position.X;

    public void OnScrollRectValueChanged2(Vector2 position) => sb2.Value = position.X;

    public void OnScrollbarValueChanged(float value) => Follow(sr, value);

    public void OnScrollbarValueChanged2(float value) => Follow(sr2, value);

    protected override void Created()
    {
        sr.ValueChanged += OnScrollRectValueChanged;
        sr2.ValueChanged += OnScrollRectValueChanged2;
        sb.ValueChanged += OnScrollbarValueChanged;
        sb2.ValueChanged += OnScrollbarValueChanged2;
    }

    protected override void Started() => sr.NormalizedPosition = Vector2.Zero;

    static void Follow(ScrollView view, float value)
    {
        // Breaks the circle between view and bar: once the two agree, nothing is assigned and no
        // further change is set off.
        if (view.NormalizedPosition.X != value)
            view.NormalizedPosition = new(value, 0);
    }
}
