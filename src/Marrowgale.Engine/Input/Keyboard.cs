namespace Marrowgale.Engine;

/// <summary>Key presses, which the host reports and the next frame sees.</summary>
public sealed class Keyboard
{
    int reported,
        pressed;

    public static Keyboard Current => World.Current.Keyboard;

    public void Press(Key key) => reported |= 1 << (int)key;

    /// <summary>True during the one frame that follows the press.</summary>
    public bool WasPressed(Key key) => (pressed & 1 << (int)key) != 0;

    internal void BeginFrame() => (pressed, reported) = (reported, 0);
}
