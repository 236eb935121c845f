namespace Marrowgale.Game;

/// <summary>The items of the catalogue, which turn weapons into super weapons.</summary>
public enum WeaponItemType
{
    Non,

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

    /// <summary>Doomsday.</summary>
    MoRi,

    /// <summary>Adrenaline.</summary>
    ShenShangXianSu,
}
