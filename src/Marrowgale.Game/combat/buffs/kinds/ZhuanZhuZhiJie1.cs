namespace Marrowgale.Game;

/// <summary>Focus ring: marks every monster that the hero hits.</summary>
public sealed class ZhuanZhuZhiJie1 : OnHitBuff
{
    public static Type mytype => typeof(ZhuanZhuZhiJie1);

    protected override void addBuff(Monster monster) => monster.buffManager.add(BuffId.ZhuanZhuZhiJie2);
}
