namespace Marrowgale.Protocol;

/// <summary>The kinds of equipment: six weapons, six armours, six trinkets and six rings.</summary>
public enum EquipId
{
    Non,

    /// <summary>Apprentice staff.</summary>
    XuZhang,

    /// <summary>Heavy crossbow.</summary>
    QaingNengShouNu,

    /// <summary>Burning staff.</summary>
    RanShaoZhiZhang,

    /// <summary>Breeze wand.</summary>
    RouFengFaZhang,

    /// <summary>Thunder staff.</summary>
    LeiYinZhiZahng,

    /// <summary>Swift staff.</summary>
    KuaiSuZhiZhang,

    /// <summary>Shining plate.</summary>
    ShanYaoKaiJia,

    /// <summary>Shadow cloak.</summary>
    AnYingPiFeng,

    /// <summary>Swift garb.</summary>
    XunJieYiZhuang,

    /// <summary>Battle coat.</summary>
    ARZhanYi,

    /// <summary>Full plate.</summary>
    QuanShenJia,

    /// <summary>Treant garb.</summary>
    ShuRenZhuangShu,

    /// <summary>Slate necklace.</summary>
    QingHuiSeDeXiangLian,

    /// <summary>Lucky coin.</summary>
    XunYunYingBi,

    /// <summary>Life bracelet.</summary>
    ShengMingShouZhuo,

    /// <summary>Grail badge.</summary>
    ShengBeiHuiZhang,

    /// <summary>Ruby pendant.</summary>
    HongShiGuaiZhui,

    /// <summary>Dagger amulet.</summary>
    XiaoDaoHuFu,

    /// <summary>Earth ring.</summary>
    DaDiZhiJie,

    /// <summary>Sky ring.</summary>
    TianKongZhiJie,

    /// <summary>Ember ring.</summary>
    HuiJinZhiJie,

    /// <summary>Focus ring.</summary>
    ZhuanZhuZhiJie,

    /// <summary>Bow ring.</summary>
    WanGongZhiJie,

    /// <summary>Hammer ring.</summary>
    JuChuiZhiJie,
}
