/*
 * Adds HuXinJia2 to the hero at each SubHp event of the owner. If that buff is already active, the
 * add only restarts its duration.
 */
namespace Marrowgale.Game;

/// <summary>Heart guard: every wound raises the guard.</summary>
public sealed class HuXinJia1 : BuffBase
{
    public static Type mytype => typeof(HuXinJia1);

    public override void onEvent() => owner.Register(EntityEvent.SubHp, addBuff);

    public override void removeEvnet() => owner.RemoveListering(EntityEvent.SubHp, addBuff);

    void addBuff(object? hp, object? maxHp) => Player.Current.buffManager.add(BuffId.HuXinJia2);
}
