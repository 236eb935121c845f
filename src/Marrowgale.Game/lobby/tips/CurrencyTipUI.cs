namespace Marrowgale.Game;

/// <summary>Sends a player who is short of a currency to the store or into battle.</summary>
public abstract class CurrencyTipUI(GameEvent opens, GameEvent closes) : TipUI(opens, closes)
{
    Action? clickStoreCb;
    Action? clickBattleCb;

    public void setClickStoreCb(Action? callback) => clickStoreCb = callback;

    public void setClickBattleCb(Action? callback) => clickBattleCb = callback;

    public void clickStore()
    {
        RunOnce(ref clickStoreCb);
        GoTo(LobbyTab.Store);
    }

    public void clickBattle()
    {
        RunOnce(ref clickBattleCb);
        GoTo(LobbyTab.Stages);
    }

    void GoTo(int tab)
    {
        hide();
        Events.Raise(GameEvent.OpenMainUIChildUI, tab);
        // The store stays shut until its catalogue has come, and closing the present page would leave none.
        if (tab == LobbyTab.Store && !Server.Instance.canOpenStore())
            return;
        Events.Raise(GameEvent.CloseChooseLevelUI);
        Events.Raise(GameEvent.CloseEquipCompoundUI);
        Events.Raise(GameEvent.CloseEquipReolveUI);
    }
}
