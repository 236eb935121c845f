namespace Marrowgale.Game;

/// <summary>The passive items that chests offer.</summary>
public enum PlayerAssistId
{
    Non,

    /// <summary>Book of secrets.</summary>
    MiZhiShu,

    /// <summary>Source of magic.</summary>
    MoLiZhiYuan,

    /// <summary>Seed of vitality.</summary>
    HuoLiZhiZhong,

    /// <summary>Heart guard.</summary>
    HuXinJia,

    /// <summary>Ghost hourglass.</summary>
    YouHunShaLou,

    /// <summary>Shrinking mushroom.</summary>
    SuoXiaoGu,

    /// <summary>Split.</summary>
    FenLie,

    /// <summary>Unstable blessing.</summary>
    BuWenDingDeZhuFu,

    /// <summary>Unyielding heart.</summary>
    BuQuZhiXin,

    /// <summary>Ice crystal.</summary>
    BingJieJing,
}
