namespace Marrowgale.Game;

/// <summary>A dialog that answers a shortage.</summary>
public abstract class TipUI(GameEvent opens, GameEvent closes) : UIScreen
{
    public void back() => hide();

    /// <summary>Runs a one-shot callback, if there is one, and forgets it.</summary>
    protected static void RunOnce(ref Action? callback)
    {
        var due = callback;
        callback = null;
        due?.Invoke();
    }

    protected override void onEvent()
    {
        Hear(opens, open);
        Hear(closes, close);
    }

    protected virtual void open(object? argument) => show();

    void close(object? _) => hide();
}
