namespace Marrowgale.Game;

/// <summary>Unstable blessing: sets off a surge every ten seconds.</summary>
public sealed class BuWenDingDeZhuFu1() : PeriodicBuff(interval: 10)
{
    public static Type mytype => typeof(BuWenDingDeZhuFu1);

    public void addBuff() => Player.Current.buffManager.add(BuffId.BuWenDingDeZhuFu2);

    protected override void Pulse() => addBuff();
}
