namespace Marrowgale.Playtest;

/// <summary>
/// Acts from inside a world, so that one script serves in any host. Its steps yield the conditions that they wait for.
/// </summary>
sealed class Script(IEnumerator<Func<bool>> steps) : Component
{
    Func<bool> awaited = () => true;

    public bool IsOver { get; private set; }

    public static Script Begin(IEnumerable<Func<bool>> steps) =>
        World.Current.Root.Add(new Script(steps.GetEnumerator()).OnNode()).Get<Script>();

    public static Func<bool> After(float seconds)
    {
        double end = Time.Now + seconds;
        return () => Time.Now >= end;
    }

    /// <summary>From the title screen or the lobby to the first moment of a battle.</summary>
    public static IEnumerable<Func<bool>> EnterStage()
    {
        var title = World.Current.Root.FindAll<LoadingUI>()[0];
        yield return () => !title.IsRunning;
        yield return After(0.3f);
        Tap("Start");
        yield return () => Player.Instance is not null && !GameManager.Instance.pause;
    }

    /// <summary>From a battle back to the lobby.</summary>
    public static IEnumerable<Func<bool>> GiveUp()
    {
        Tap(GameUI.Instance!.Node.FindAll<Button>().Single());
        yield return After(0.7f);
        Tap("Give up");
        yield return After(1);
        yield return () => !Game.Server.Instance.IsBusy;
        Tap("Confirm");
        yield return After(0.3f);
    }

    public static void Tap(Node node)
    {
        var pointer = World.Current.Pointer;
        pointer.Release(pointer.Position);
        pointer.Press(node.WorldArea.Center);
        pointer.Release(node.WorldArea.Center);
    }

    protected override void LateFrame()
    {
        if (IsOver || !awaited())
            return;
        if (steps.MoveNext())
            awaited = steps.Current;
        else
        {
            IsOver = true;
            Node.Destroy();
        }
    }

    static void Tap(string caption) =>
        Tap(World.Current.Root.FindAll<Text>().Last(text => text.IsRunning && text.Value == caption));
}
