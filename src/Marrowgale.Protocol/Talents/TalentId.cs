namespace Marrowgale.Protocol;

/// <summary>A permanent bonus bought with gold, level by level.</summary>
public enum TalentId
{
    Non,

    /// <summary>Toughness: hit points.</summary>
    QiangRen,

    /// <summary>Strength: damage.</summary>
    LiLiang,

    /// <summary>Growth: a heal at each level-up.</summary>
    ChengZhang,

    /// <summary>Haste: move speed.</summary>
    JiXing,

    /// <summary>Armour: defence.</summary>
    HuJia,
}
