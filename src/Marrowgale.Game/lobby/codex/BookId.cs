namespace Marrowgale.Game;

/// <summary>An entry of the codex: weapons, items, pick-ups and super weapons.</summary>
public enum BookId
{
    Non,
    DamascusKnife,
    TeslaCoil,
    LightningRod,
    MagneticFieldGenerator,
    M1911,
    Type70Bazooka,
    Intercoms,
    AK47,
    HandGrenade,

    /// <summary>Ammo pack.</summary>
    DanYaoBao,

    /// <summary>Bulletproof vest.</summary>
    FangDanYi,

    /// <summary>Protein powder.</summary>
    DanBaiFen,

    /// <summary>Tin.</summary>
    GuanTou,

    /// <summary>Gear.</summary>
    LuoSi,

    /// <summary>Magnifier.</summary>
    FangDaJing,

    /// <summary>Gunpowder.</summary>
    HeiHuoYao,

    /// <summary>Battery.</summary>
    DianChi,

    /// <summary>Steel pipe.</summary>
    WuFengGangGuan,

    /// <summary>Shoes.</summary>
    PaoXie,

    /// <summary>Broom.</summary>
    SaoBa,

    /// <summary>Four-leaf clover.</summary>
    SiYeCao,

    /// <summary>Dumbbell.</summary>
    YaLing,

    /// <summary>Vault key.</summary>
    JinKuYaoShi,
    Exp,
    Gold,
    Purse,
    BigPurse,

    /// <summary>Gem magnet.</summary>
    XiYinQi,

    /// <summary>Chicken leg.</summary>
    JiTui,

    /// <summary>Trefoil.</summary>
    SanYeCao,
    SuperDamascusKnife,
    SuperTeslaCoil,
    SuperLightningRod,
    SuperMagneticFieldGenerator,
    SuperM1911,
    SuperType70Bazooka,
    SuperIntercoms,
    SuperAK47,
}
