namespace Marrowgale.Game;

/// <summary>The lobby's header: account level, energy, gold and diamonds.</summary>
public sealed class StartUI : Listener
{
    /// <summary>How far both bars' fills travel from empty to full.</summary>
    public const float expBarWidth = 147;

    public required Text levelText;
    public required Text energyText;
    public required Text goldText;
    public required Text diamondText;
    public required Node expBar;
    public required Node energyBar;

    public static StartUI Instance => Sole<StartUI>.Required;

    /// <summary>False from entering a run until leaving it. A slow reply must then open nothing of the lobby.</summary>
    public static bool LobbyIsShown => Instance.Node.Active;

    static GameInfo Account => GameInfo.Instance;

    /// <summary>The record is being fetched because the game came back.</summary>
    bool catchingUp;

    public void show() => Node.Active = true;

    public void hide() => Node.Active = false;

    public void enterGame() => GameManager.Instance.createGame();

    public void click()
    {
        enterGame();
        hide();
    }

    public void clickEnergy() => Events.Raise(GameEvent.OpenEnergyTipUI);

    public void clickGold() => Events.Raise(GameEvent.OpenGoldTipUI);

    public void clickDiamond() => Events.Raise(GameEvent.OpenDiamondTipUI);

    protected override void Started()
    {
        Sole<StartUI>.Publish(this);
        base.Started();
        init();
    }

    protected override void onEvent()
    {
        Hear(GameEvent.OpenStartUI, open);
        Hear(GameEvent.CloseStartUI, close);
        Hear(GameEvent.RefreshLevel, refreshLevel);
        Hear(GameEvent.RefreshEnergy, refreshEnergy);
        Hear(GameEvent.RefreshGold, refreshGold);
        Hear(GameEvent.RefreshDiamond, refreshDiamond);
        Hear(GameEvent.CameBack, _ => CatchUp());
    }

    /// <summary>
    /// The game keeps no timer of its own for energy or the day's grants, so a lobby that was away asks the server
    /// what it holds now, once, and what shows them draws anew. A run asks nothing: its record comes when it ends.
    /// </summary>
    void CatchUp()
    {
        if (catchingUp || !LobbyIsShown)
            return;
        catchingUp = true;
        Server.Instance.Refresh(new(this, CaughtUp));
    }

    void CaughtUp()
    {
        catchingUp = false;
        init();
        Events.Raise(GameEvent.CaughtUp);
    }

    static float Share(int amount, int maximum) => maximum > 0 ? (float)amount / maximum : 0;

    void init()
    {
        refreshLevel();
        refreshEnergy();
        refreshGold();
        refreshDiamond();
    }

    void open(object? _) => show();

    void close(object? _) => hide();

    void refreshLevel(object? _ = null)
    {
        levelText.Value = Account.level.Text();
        expBar.At(expBarWidth * Share(Account.exp, Account.maxExp), 0);
    }

    void refreshEnergy(object? _ = null)
    {
        energyText.Value = Account.energy.OutOf(Account.maxEnergy);
        energyBar.At(expBarWidth * MathF.Min(Share(Account.energy, Account.maxEnergy), 1), 0);
    }

    void refreshGold(object? _ = null) => goldText.Value = Helper.formatNumber(Account.gold);

    void refreshDiamond(object? _ = null) => diamondText.Value = Helper.formatNumber(Account.diamond);
}
