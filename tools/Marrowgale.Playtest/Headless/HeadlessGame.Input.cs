namespace Marrowgale.Playtest;

// Points are screen pixels from the bottom left. Each act steps the frame that answers it.
public sealed partial class HeadlessGame
{
    /// <summary>Puts the finger down and keeps it there.</summary>
    public void Press(Vector2 point)
    {
        Worlds.Front.Pointer.Press(point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Worlds.Front.Pointer.Move(point);
        Step();
    }

    public void Release()
    {
        Worlds.Front.Pointer.Release(Worlds.Front.Pointer.Position);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps the centre of a node on a canvas, and so whatever may cover it.</summary>
    public void Tap(Node node) => Tap(node.WorldArea.Center);

    /// <summary>Taps a visible text that lies on a usable button.</summary>
    public void Tap(string caption) =>
        Tap(
            Visible<Text>()
                .LastOrDefault(text =>
                    text.Value == caption
                    && Pointer.ButtonAt(text.Node.WorldArea.Center) is { } button
                    && button.Node.FindAll<Text>().Contains(text)
                )
                ?? throw new InvalidOperationException(
                    $"No button within reach reads \"{caption}\". {DescribeScreen()}"
                )
        );

    /// <summary>Taps the topmost showing of a picture, such as "ui/close".</summary>
    public void TapPicture(string path) => Tap(Visible<Image>().Last(image => image.Picture?.File == path));

    /// <param name="tab">One of <see cref="LobbyTab"/>.</param>
    public void TapTab(int tab) => Tap(MainUIButtonManager.instance.list[tab]);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        int frames = Math.Max(1, FramesIn(seconds));
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    /// <param name="notches">Positive towards a list's beginning.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Worlds.Front.Pointer.Move(point);
        Worlds.Front.Pointer.Wheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        Worlds.Front.Keyboard.Press(key);
        Step();
    }

    /// <summary>The window comes to the front again after it was away, and the desktop tells the game.</summary>
    public void ComeToFront()
    {
        World.MakeCurrent();
        Sole<GameManager>.OrNull?.CameBack();
        Step();
    }

    /// <summary>
    /// The machine sleeps with the game open, and wakes: the server's clocks go on meanwhile and the game's frames
    /// do not, and on waking the desktop tells the game that it is back.
    /// </summary>
    public void Sleep(TimeSpan time)
    {
        Clock.Advance(time);
        ComeToFront();
    }
}
