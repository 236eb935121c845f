namespace Marrowgale.Protocol;

/// <summary>A timed or lasting effect on the hero or a monster. The numbers are stored in data files.</summary>
public enum BuffId
{
    Non,

    /// <summary>Ember ring. It has no behaviour.</summary>
    HuiJinZhiJie,

    /// <summary>Dagger amulet.</summary>
    XiaoDaoHuFu,

    /// <summary>Ruby pendant. It has no behaviour.</summary>
    HongShiGuaZhui,

    /// <summary>Shadow cloak.</summary>
    AnYingPiFeng,

    /// <summary>Focus ring, on its wearer.</summary>
    ZhuanZhuZhiJie1,

    /// <summary>Focus ring, on a monster that was hit.</summary>
    ZhuanZhuZhiJie2,

    /// <summary>Battle coat, first half. It has no behaviour.</summary>
    ARZhanYi1,

    /// <summary>Battle coat, second half. It has no behaviour.</summary>
    ARZhanYi2,

    /// <summary>Treant garb. It has no behaviour.</summary>
    ShuRenZhuangShu,

    /// <summary>Source of magic. It has no behaviour.</summary>
    MoLiZhiYuan,

    /// <summary>Seed of vitality.</summary>
    HuoLiZhiZhong,

    /// <summary>Heart guard, on its bearer.</summary>
    HuXinJia1,

    /// <summary>Heart guard, the effect it sets off.</summary>
    HuXinJia2,

    /// <summary>Unstable blessing, on its bearer.</summary>
    BuWenDingDeZhuFu1,

    /// <summary>Unstable blessing, the effect it sets off.</summary>
    BuWenDingDeZhuFu2,

    /// <summary>Unyielding heart.</summary>
    BuQuZhiXin,

    /// <summary>Ice crystal, on its bearer.</summary>
    BingJieJing1,

    /// <summary>Ice crystal, the effect it sets off.</summary>
    BingJieJing2,

    /// <summary>Ghost hourglass.</summary>
    YouHunShaLou,

    /// <summary>Gust: the tailwind in the trail of a gale dart.</summary>
    TuXi,

    /// <summary>The protection that follows a revive.</summary>
    Resurgence,

    /// <summary>Carried from birth by minion ("zabing") 6.</summary>
    Zabing06Buff1,

    /// <summary>What <see cref="Zabing06Buff1"/> sets off.</summary>
    Zabing06Buff2,
}
