namespace Marrowgale.Game;

/// <summary>
/// A screen that <see cref="GameUIManager"/> opens during a run. It pauses the game while it is shown, and lets
/// the queue go on when it closes.
/// </summary>
public abstract class BattleScreen(GameEvent openEvent, GameEvent closeEvent) : UIScreen
{
    protected static Player Hero => Player.Current;

    protected static PlayerInfo Run => Hero.playerInfo;

    public abstract void open(object? argument);

    public virtual void close(object? _)
    {
        GameManager.Instance.setPause(false);
        hide();
        PassQueueOn();
    }

    /// <summary>Whether the account holds the diamonds; if not, a toast says so.</summary>
    protected static bool CanAfford(int price)
    {
        bool enough = GameInfo.Instance.hasDiamond(price);
        if (!enough)
            Events.ShowToast(ToastType.DiamondNotEnough);
        return enough;
    }

    protected virtual void PassQueueOn() => Events.Raise(GameEvent.OpenUIInList);

    protected override void onEvent()
    {
        Hear(openEvent, open);
        Hear(closeEvent, close);
    }

    protected override void Started()
    {
        GameUIManager.AddUIScreen(Node);
        base.Started();
    }
}
