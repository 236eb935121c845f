namespace Marrowgale.Game;

/// <summary>The codex table. These rows stand until <see cref="BookData"/> replaces them.</summary>
public static class BookConfig
{
    static readonly PerWorld<List<BookInfo>> rows = new(BuiltIn);

    public static List<BookInfo> list => rows.Value;

    public static BookInfo? getBookInfoById(BookId id) => list.Find(row => row.id == id);

    static List<BookInfo> BuiltIn() =>
        [
            new(BookId.DamascusKnife, "Damascus Knife", "Attacks horizontally，passes through enemies."),
            new(
                BookId.TeslaCoil,
                "Tesla Coil",
                "Damages nearby enemies.Reduces resistance to knockback and freeze."
            ),
            new(BookId.LightningRod, "Lightning rod", "Strikes at random enemies."),
            new(BookId.MagneticFieldGenerator, "Magnetic field generator", "Orbits around the character."),
            new(BookId.M1911, "M1911", "Fires at the nearest enemy."),
            new(BookId.Type70Bazooka, "Type 70 bazooka", "Fires at a random enemy，deals heavy damage."),
            new(BookId.Intercoms, "Intercoms", "Generates damaging zones."),
            new(BookId.AK47, "AK-47", "Fires quickly in the faced direction."),
            new(BookId.HandGrenade, "Hand Grenade", "Throws a bouncing projectile.Explodes，sometimes."),
            new(BookId.DanYaoBao, "Ammo Pack", "Raises inflicted damage by 10% per rank."),
            new(BookId.FangDanYi, "Bulletproof vest", "Reduces incoming damage by 1 per rank."),
            new(BookId.DanBaiFen, "Protein powder", "Augments max health by 20% per rank."),
            new(BookId.GuanTou, "Tin", "Recoverys 0.2 Hp per rank per second."),
            new(BookId.LuoSi, "Gear", "Uses weapons 8% faster per rank."),
            new(BookId.FangDaJing, "Magnifier", "Augments area of attacks by 10% per rank."),
            new(BookId.HeiHuoYao, "Gunpowder", "Projectiles move 10% faster per rank."),
            new(BookId.DianChi, "Battery", "Effects from weapons last 10% longer per rank."),
            new(BookId.WuFengGangGuan, "Steel Pipe", "Fires 1 more projectile."),
            new(BookId.PaoXie, "Shoes", "Character moves 10% faster per rank."),
            new(BookId.SaoBa, "Broom", "Items pickup range +25% per rank."),
            new(BookId.SiYeCao, "Clover", "Chance to get lucky goes up by 10% per rank."),
            new(BookId.YaLing, "Dumbbell", "Gains 8% more experience per rank."),
            new(BookId.JinKuYaoShi, "Vault Key", "Gains 10% more coins per rank."),
            new(BookId.Exp, "Experience Gem", "Increase Experience."),
            new(BookId.Gold, "Gold coin", "Add 1 to your gold coins total."),
            new(BookId.Purse, "Small coin bag", "Add 10 to your gold coins total."),
            new(BookId.BigPurse, "Big coin bag", "Add 100 to your gold coins total."),
            new(BookId.XiYinQi, "Vacuum Cleaner", "Gathers all experience gems left on the ground."),
            new(BookId.JiTui, "Chicken leg", "Restores 30 health points."),
            new(BookId.SanYeCao, "Trefoil", "Pick up to get 10% luckier."),
            new(
                BookId.SuperDamascusKnife,
                "Super Damascus Knife",
                "Attacks horizontally，passes through enemies."
            ),
            new(
                BookId.SuperTeslaCoil,
                "Super Tesla Coil",
                "Damages nearby enemies.Reduces resistance to knockback and freeze."
            ),
            new(BookId.SuperLightningRod, "Super Lightning rod", "Strikes at random enemies."),
            new(
                BookId.SuperMagneticFieldGenerator,
                "Super Magnetic field generator",
                "Orbits around the character."
            ),
            new(BookId.SuperM1911, "Super M1911", " Fires at the nearest enemy."),
            new(
                BookId.SuperType70Bazooka,
                "Super Type 70 bazooka",
                "Fires at a random enemy，deals heavy damage."
            ),
            new(BookId.SuperIntercoms, "Super Intercoms", "Generates damaging zones."),
            new(BookId.SuperAK47, "Super AK-47", "Fires quickly in the faced direction."),
        ];
}
