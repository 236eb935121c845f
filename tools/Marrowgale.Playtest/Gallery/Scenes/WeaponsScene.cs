namespace Marrowgale.Playtest;

/// <summary>Each weapon in action at its first and last level, and six at once in a crowd.</summary>
sealed class WeaponsScene : GalleryScene
{
    /// <summary>Each weapon with the seconds after the start of a use at which it shows best.</summary>
    static readonly (PlayerSkillId Id, float Moment)[] Weapons =
    [
        (PlayerSkillId.ZhanJi, 0.52f),
        (PlayerSkillId.HuoQiu, 0.35f),
        (PlayerSkillId.SuanYu, 0.9f),
        (PlayerSkillId.TuXi, 0.55f),
        (PlayerSkillId.LeiJi, 0.12f),
        (PlayerSkillId.PaoZi, 0.6f),
        (PlayerSkillId.ShuiQiu, 1.2f),
        (PlayerSkillId.ShengGuangBaoDan, 2.35f),
        (PlayerSkillId.HuiXuanZhan, 0.54f),
        (PlayerSkillId.YanBaoShu, 0.45f),
        (PlayerSkillId.ShuQiang, 1.9f),
        (PlayerSkillId.ZiMuDan, 0.95f),
    ];

    public override void Shoot(Studio studio)
    {
        foreach (var (id, moment) in Weapons)
        foreach (int level in (int[])[1, 5])
        {
            var range = Open(studio, monsters: 18);
            range.Arm(id, level).use();
            range.Game.Run(moment);
            studio.Snap($"{id}-{level}");
        }

        Six(
            studio,
            "six",
            [
                PlayerSkillId.ZhanJi,
                PlayerSkillId.HuoQiu,
                PlayerSkillId.SuanYu,
                PlayerSkillId.LeiJi,
                PlayerSkillId.PaoZi,
                PlayerSkillId.ShuiQiu,
            ]
        );
        Six(
            studio,
            "six-super",
            [
                PlayerSkillId.HuiXuanZhan,
                PlayerSkillId.YanBaoShu,
                PlayerSkillId.ShuQiang,
                PlayerSkillId.ZiMuDan,
                PlayerSkillId.TuXi,
                PlayerSkillId.ShengGuangBaoDan,
            ]
        );
    }

    static void Six(Studio studio, string name, PlayerSkillId[] skills)
    {
        var range = Open(studio, monsters: 110);
        // As tough against the bare hero as the last stage's monsters are against a strong one.
        MonsterManager.Instance!.list.ForEach(monster => monster.hpManager.hp = 300);
        foreach (var id in skills)
            range.Arm(id, level: 5);
        range.Game.Run(3.7f);
        studio.Snap(name);
    }

    static ShootingRange Open(Studio studio, int monsters)
    {
        var range = new ShootingRange(HeadlessOptions.Lenient);
        studio.Use(range.Game);
        range.Crowd(monsters, inner: 1.5f, outer: 2.5f + monsters / 40f);
        range.Game.Drag(new Vector2(375, 300), new Vector2(300, 360));
        return range;
    }
}
