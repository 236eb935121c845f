namespace Marrowgale.Game;

/// <summary>A panel for debug lines on a device. It is switched off: what it is given is dropped.</summary>
public sealed class DebugLogManager : Component
{
    static readonly PerWorld<List<string>> waiting = new(() => []);

    public required Text lab;

    public static DebugLogManager? Instance => Sole<DebugLogManager>.OrNull;
    public static List<string> waitAddValueList => waiting.Value;

    public static void add(string line) { }

    public static void addWait(string line) => waitAddValueList.Add(line);

    public static void clearWait() => waitAddValueList.Clear();

    protected override void Started() => Sole<DebugLogManager>.Publish(this);
}
