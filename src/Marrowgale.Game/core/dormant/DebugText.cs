namespace Marrowgale.Game;

/// <summary>A text box that debug lines can be appended to.</summary>
public sealed class DebugText : Component
{
    public required Text text;

    public static DebugText? Instance => Sole<DebugText>.OrNull;

    public static void addLog(string line) => Instance?.text.Value += "\n" + line;

    protected override void Started() => Sole<DebugText>.Publish(this);
}
