namespace Marrowgale.Game;

/// <summary>Marks the stage tab's award button while the award on offer can be claimed.</summary>
public sealed class StageAwardBadge : Listener
{
    public static Node Build() => Ui.Image("ui/new").Node.Attach(new StageAwardBadge());

    protected override void Started()
    {
        base.Started();
        Refresh(null);
    }

    // Every player record raises it, and only a player record changes what can be claimed.
    protected override void onEvent() => Hear(GameEvent.RefreshLevel, Refresh);

    void Refresh(object? _)
    {
        var account = GameInfo.Instance;
        var offered = ThemeLevelAwardConfig.list.Find(award => !account.hasThemeLevelAwardById(award.id));
        Node.Active = offered is not null && account.canGetThemeLevelAwardById(offered.id);
    }
}
