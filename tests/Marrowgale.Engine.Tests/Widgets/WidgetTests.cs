/*
 * Drives buttons, a scrolling list and text with a simulated pointer and a stepped world. A test
 * presses, moves or releases the pointer, steps the world, and then reads the result. NewButton
 * ties its buttons to the one clicks counter, so a test tells which button was hit by which ones
 * can be reached. xUnit makes a new instance for each test, so the world and the counter start
 * afresh.
 */
namespace Marrowgale.Engine.Tests;

public sealed class WidgetTests
{
    readonly TestWorld world = new();
    readonly Node canvas;
    int clicks;

    public WidgetTests() => canvas = world.Add(new Canvas());

    Pointer Pointer => world.World.Pointer;

    [Fact]
    public void A_tap_shorter_than_a_frame_clicks_and_counts_as_a_press()
    {
        canvas.Add(NewButton());

        Tap(Screen.Center);

        Assert.Equal((1, true), (clicks, Pointer.IsPressed));
        world.Step();
        Assert.False(Pointer.IsPressed);
    }

    [Fact]
    public void A_click_needs_an_uncovered_button_that_is_usable_from_press_to_release()
    {
        var button = canvas.Add(NewButton()).Get<Button>();

        // The button is unusable at the press and usable at the release, which must not make a
        // click.
        button.Interactable = false;
        Pointer.Press(Screen.Center);
        world.Step();
        button.Interactable = true;
        Pointer.Release(Screen.Center);

        // The release lands 200 to the side, beyond the button's half width of 50.
        Pointer.Press(Screen.Center);
        Pointer.Release(Screen.Center + new Vector2(200, 0));
        world.Step();

        var modal = world.Add(new Canvas(1)).Node.Add(new Node { Size = Screen.Size, BlocksPointer = true });
        Tap(Screen.Center);
        Assert.Equal(0, clicks);

        modal.Active = false;
        Tap(Screen.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_double_tap_clicks_one_button_twice_but_not_the_one_that_it_uncovers()
    {
        canvas.Add(NewButton());
        var cover = canvas.Add(NewButton());
        Tap(Screen.Center);
        Tap(Screen.Center);
        Assert.Equal(2, clicks);

        // Both buttons lie at the same point. A tap right after the cover goes is not counted, but
        // one after another 0.3 s is.
        cover.Active = false;
        Tap(Screen.Center);
        Assert.Equal(2, clicks);

        world.Run(0.3f);
        Tap(Screen.Center);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_inertia_and_wheel_within_its_range_and_hides_what_is_outside()
    {
        var content = new GridLayout { Columns = 2, CellSize = new(100) }
            .OnNode()
            .Sized(200, 0)
            .Pivoted(0.5f, 1)
            .At(0, 150)
            .Node;
        for (int i = 0; i < 20; i++)
            content.Add(NewButton());
        var list = canvas
            .Add(
                new ScrollView { Content = content }
                    .OnNode()
                    .Sized(200, 300)
                    .Holding(content)
            )
            .Get<ScrollView>();
        world.Step();
        Assert.Equal(1000, content.Size.Y);
        // Child 6 is in the fourth row, which starts 300 below the top, just past the view's
        // height of 300, so this tap must hit nothing.
        Tap(content.Children[6].Position);

        var grip = content.Children[2].Position;
        Pointer.Press(grip);
        Pointer.Move(grip + new Vector2(0, 35));
        world.Step();
        // Twenty cells in two columns are 1000 high, which leaves 700 to scroll in a view of 300.
        // The drag of 35 is 0.05 of that.
        Assert.Equal(0.95f, list.NormalizedPosition.Y, 0.001f);
        Pointer.Release(grip + new Vector2(0, 35));
        world.Run(2);
        // The release adds no movement of its own, so going from 0.95 to below 0.9 is the work of
        // inertia.
        Assert.InRange(list.NormalizedPosition.Y, 0, 0.9f);
        Assert.Equal(0, clicks);

        Pointer.Wheel(50);
        world.Run(2);
        Assert.Equal(1, list.NormalizedPosition.Y);
    }

    /// <summary>
    /// At size 40 a letter is 20 wide, tags take no room, and a width of 0 sets no limit. Eight
    /// letters need 160, so a width of 120 shrinks them to size 30. Twelve would need size 20 but
    /// stop at 24, which leaves them 144 wide and overflowing.
    /// </summary>
    [Theory]
    [InlineData("ab <color=#ff0000>cd</color>", 0, 0, 100, 40, false)]
    [InlineData("abcd efgh", 100, 100, 80, 88.8f, false)]
    [InlineData("abc de f", 130, 100, 80, 88.8f, false)] // No word is left alone on the last line.
    [InlineData("abcdefgh", 120, 40, 120, 30, false)]
    [InlineData("abcdefghijkl", 120, 40, 144, 24, true)]
    public void Text_wraps_then_shrinks_then_overflows(
        string value,
        float width,
        float height,
        float shownWidth,
        float shownHeight,
        bool overflows
    )
    {
        var text = new Text(value) { FontSize = 40 }
            .OnNode()
            .Sized(width, height);

        Assert.Equal(shownWidth, text.Extent.X, 0.01f);
        Assert.Equal(shownHeight, text.Extent.Y, 0.01f);
        Assert.Equal(overflows, text.Overflows);
    }

    Button NewButton()
    {
        var button = new Button().OnNode().Sized(100, 100);
        button.Clicked += () => clicks++;
        return button;
    }

    void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        world.Step();
    }
}
