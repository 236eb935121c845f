namespace Marrowgale.Game;

/// <summary>Seed of vitality: heals a hundredth of the hero's hit points a second for each level of the item.</summary>
public sealed class HuoLiZhiZhong() : PeriodicBuff(interval: 1)
{
    public static Type mytype => typeof(HuoLiZhiZhong);

    public void addHp()
    {
        float amount = LevelOf(PlayerAssistId.HuoLiZhiZhong) * Player.Current.playerInfo.maxHp / 100f;
        owner.TriggerEvent(EntityEvent.AddHp, (int)MathF.Ceiling(amount));
    }

    protected override void Pulse() => addHp();
}
