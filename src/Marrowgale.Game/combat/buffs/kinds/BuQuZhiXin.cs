namespace Marrowgale.Game;

/// <summary>Unyielding heart: revives the hero on the spot, and is used up along with its item.</summary>
public sealed class BuQuZhiXin : BuffBase
{
    const int HealedPercent = 30;

    public static Type mytype => typeof(BuQuZhiXin);

    public override void resurgence()
    {
        var hero = Player.Current;
        subResurgenceAmount();
        hero.TriggerEvent(
            EntityEvent.AddHp,
            (int)MathF.Ceiling(hero.playerInfo.maxHp * HealedPercent / 100f)
        );
        Log.Debug("移除不屈之心");
        hero.assistManager.removeById(PlayerAssistId.BuQuZhiXin);
    }
}
