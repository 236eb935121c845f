namespace Marrowgale.Game;

/// <summary>The hero's weapons. Twelve of them can be had in a run.</summary>
public enum PlayerSkillId
{
    Non,

    /// <summary>Slash.</summary>
    ZhanJi,

    /// <summary>Fireball.</summary>
    HuoQiu,

    /// <summary>Acid rain.</summary>
    SuanYu,

    /// <summary>Dust cloud.</summary>
    YangChen,

    /// <summary>Gust.</summary>
    TuXi,

    /// <summary>Lightning strike.</summary>
    LeiJi,

    /// <summary>Spores.</summary>
    PaoZi,

    /// <summary>Water orb.</summary>
    ShuiQiu,

    /// <summary>Holy light.</summary>
    ShengGuang,

    /// <summary>Holy bomb.</summary>
    ShengGuangBaoDan,

    /// <summary>Whirling slash.</summary>
    HuiXuanZhan,

    /// <summary>Pyroblast.</summary>
    YanBaoShu,

    /// <summary>Punishing thunder.</summary>
    ShenFaZhiLei,

    /// <summary>Tree wall.</summary>
    ShuQiang,

    /// <summary>Tidal wave.</summary>
    HaiXiao,

    /// <summary>Cluster shot.</summary>
    ZiMuDan,

    /// <summary>Field of wind.</summary>
    FengXiLingYu,

    /// <summary>Radiance.</summary>
    GuangYao,

    /// <summary>Stone throw.</summary>
    TouShi,

    /// <summary>Poison ring.</summary>
    DuQuan,
}
