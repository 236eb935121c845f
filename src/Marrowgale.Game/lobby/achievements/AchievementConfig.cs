namespace Marrowgale.Game;

/// <summary>The achievement table. These rows stand until <see cref="AchievementData"/> replaces them.</summary>
public static class AchievementConfig
{
    static readonly PerWorld<List<AchievementInfo>> rows = new(BuiltIn);

    public static List<AchievementInfo> list => rows.Value;

    public static AchievementInfo? getAchievementInfoById(AchievementID id) => list.Find(row => row.id == id);

    static List<AchievementInfo> BuiltIn() =>
        [
            new(
                AchievementID.HeroArriveLevel1,
                "",
                AchievementType.HeroUpgrade,
                heroArriveLevel: 5,
                unlockWeaponItem: WeaponItemType.PaoXie,
                desc: "Reach level 5."
            ),
            new(
                AchievementID.HeroArriveLevel2,
                "",
                AchievementType.HeroUpgrade,
                heroArriveLevel: 10,
                unlockWeaponItem: WeaponItemType.YaLing,
                desc: "Reach level 10."
            ),
            new(
                AchievementID.HeroArriveLevel3,
                "",
                AchievementType.HeroUpgrade,
                heroId: HeroId.Hero1,
                heroArriveLevel: 20,
                unlockHero: HeroId.Hero2,
                desc: "Reach level 20 with Simon."
            ),
            new(
                AchievementID.SurvivalTime1,
                "",
                AchievementType.HeroSurvival,
                survivalTime: 1,
                unlockWeaponItem: WeaponItemType.DanBaiFen,
                desc: "Survive 1 minute with any character."
            ),
            new(
                AchievementID.SurvivalTime2,
                "",
                AchievementType.HeroSurvival,
                heroId: HeroId.Hero1,
                survivalTime: 5,
                unlockWeapon: FireManagerType.HandGrenade,
                desc: "Survive 5 minute with Simon."
            ),
            new(
                AchievementID.KillMonster1,
                "",
                AchievementType.KillMonster,
                killMonsterAmount: 3000,
                unlockWeapon: FireManagerType.LightningRod,
                desc: "Defeat a total of 3000 enemies."
            ),
            new(
                AchievementID.DestroyCandlestick1,
                "",
                AchievementType.DestroyCandlestick,
                destroyCandlestickAmount: 20,
                unlockWeapon: FireManagerType.Type70Bazooka,
                desc: "Destroy 20 Firepit."
            ),
            new(
                AchievementID.SurvivalTime3,
                "",
                AchievementType.HeroSurvival,
                heroId: HeroId.Hero2,
                survivalTime: 5,
                unlockWeaponItem: WeaponItemType.GuanTou,
                desc: "Survive 5 minute with Evan."
            ),
            new(
                AchievementID.WeaponUpgrade1,
                "",
                AchievementType.WeaponUpgrade,
                fireManagerType: FireManagerType.MagneticFieldGenerator,
                weaponArriveLevel: 4,
                unlockWeaponItem: WeaponItemType.DianChi,
                desc: "Get Magnetic Field Generator to level 4."
            ),
            new(
                AchievementID.WeaponUpgrade2,
                "",
                AchievementType.WeaponUpgrade,
                fireManagerType: FireManagerType.AK47,
                weaponArriveLevel: 4,
                unlockWeaponItem: WeaponItemType.HeiHuoYao,
                desc: "Get AK-47 to level 4."
            ),
            new(
                AchievementID.WeaponUpgrade3,
                "",
                AchievementType.WeaponUpgrade,
                fireManagerType: FireManagerType.Intercoms,
                weaponArriveLevel: 4,
                unlockWeaponItem: WeaponItemType.SaoBa,
                desc: "Get Intercoms to level 4."
            ),
            new(
                AchievementID.WeaponUpgrade4,
                "",
                AchievementType.WeaponUpgrade,
                weaponArriveLevel: 8,
                unlockWeaponItem: WeaponItemType.WuFengGangGuan,
                desc: "Get any weapon to level 8."
            ),
            new(
                AchievementID.OwnMaxWeaponItem1,
                "",
                AchievementType.OwnMaxWeaponItem,
                OwnMaxWeaponItemAmount: 6,
                unlockWeaponItem: WeaponItemType.FangDaJing,
                desc: "Hold 6 different item at once."
            ),
            new(
                AchievementID.OwnMaxWeapon1,
                "",
                AchievementType.OwnMaxWeapon,
                OwnMaxWeaponAmount: 6,
                unlockWeaponItem: WeaponItemType.LuoSi,
                desc: "Hold 6 different weapons at once."
            ),
            new(
                AchievementID.GainGold1,
                "",
                AchievementType.GainGold,
                gainGoldAmount: 1000,
                unlockWeaponItem: WeaponItemType.JinKuYaoShi,
                desc: "Earn 1000 coins in a single run."
            ),
            new(
                AchievementID.OwnDropItem1,
                "",
                AchievementType.OwnDropItem,
                mapPickItemID: MapPickItemID.SanYeCao,
                unlockWeaponItem: WeaponItemType.SiYeCao,
                desc: "Find a Trefoil"
            ),
        ];
}
