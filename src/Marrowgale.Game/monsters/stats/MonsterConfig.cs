/*
 * Holds the table of monster stats and answers lookups by id. Ordinary and BossRow fill in what
 * their kind has in common, so a row in the list states only what sets that monster apart. A
 * kill's loot goes from getBossAwardById through the monster's rules, each of which adds its yield
 * to one award.
 */
using static Marrowgale.Game.MonsterId;
using static Marrowgale.Game.MonsterTag;

namespace Marrowgale.Game;

/// <summary>The seven monsters and the four bosses.</summary>
public static class MonsterConfig
{
    const float WalkingSpeed = 0.4f;
    const float WanderInterval = 2;

    /// <summary>
    /// The order of a skill list is the order of turns, and a class may be listed twice: Boss4 uses
    /// Boss04_3Skill before each of its two volleys.
    /// </summary>
    public static readonly IReadOnlyList<MonsterInfo> list =
    [
        Ordinary(Monster1, Melee, Floor, hp: 1, damage: 0.5f, exp: 1),
        Ordinary(Monster2, Melee, Fly, hp: 0.8f, damage: 0.6f, exp: 1),
        Ordinary(Monster3, MonsterTag.Range, Floor, hp: 0.7f, damage: 0.5f, exp: 2, [Zabing03_1Skill.mytype]),
        Ordinary(Monster4, Melee, Floor, hp: 1, damage: 0.8f, exp: 2, [Zabing04_1Skill.mytype]),
        Ordinary(Monster5, Melee, Fly, hp: 0.5f, damage: 0.5f, exp: 1),
        Ordinary(
            Monster6,
            Melee,
            Floor,
            hp: 2,
            damage: 0.3f,
            exp: 3,
            wanders: true,
            buffs: [BuffId.Zabing06Buff1]
        ),
        Ordinary(Monster7, Melee, Floor, hp: 2.5f, damage: 0.5f, exp: 2),
        BossRow(Boss1, hp: 100, exp: 50, [Boss01_1Skill.mytype], repelResist: 60),
        BossRow(Boss2, hp: 150, exp: 50, [Boss02_1Skill.mytype, Boss02_2Skill.mytype], wanders: true),
        BossRow(Boss3, hp: 200, exp: 100, [Boss03_1Skill.mytype, Boss03_2Skill.mytype]),
        BossRow(
            Boss4,
            hp: 250,
            exp: 100,
            [Boss04_3Skill.mytype, Boss04_1Skill.mytype, Boss04_3Skill.mytype, Boss04_2Skill.mytype],
            speed: 0
        ),
    ];

    /// <summary>
    /// Scans for the first row with this id. An id without a row is logged and gives null, so
    /// callers must check.
    /// </summary>
    public static MonsterInfo? getMonsterInfoById(MonsterId id)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].id == id)
                return list[i];
        }
        Log.Debug($"id {id}no config info");
        return null;
    }

    /// <summary>Draws the loot of one kill.</summary>
    public static MonsterAward getBossAwardById(MonsterId id)
    {
        // Every call rolls anew. An unknown id, or an ordinary monster, whose rules are null, gets
        // an empty award instead of an error.
        var award = new MonsterAward();
        foreach (var rule in getMonsterInfoById(id)?.awardInfos ?? [])
            rule.DrawInto(award);
        return award;
    }

    /// <summary>
    /// The template path contains the id's numeric value, so renumbering MonsterId would point the
    /// rows at other prefabs.
    /// </summary>
    static MonsterInfo Ordinary(
        MonsterId id,
        MonsterTag attack,
        MonsterTag gait,
        float hp,
        float damage,
        int exp,
        List<Type>? skills = null,
        bool wanders = false,
        List<BuffId>? buffs = null
    ) =>
        new(
            id,
            [attack, gait, Puniness],
            hp,
            damage,
            WalkingSpeed,
            repelResist: 0,
            exp,
            outScreenResetPos: false,
            $"Prefab/Monster/Normal/m_{(int)id}",
            skills ?? [],
            awardInfos: null,
            wanders,
            wanders ? WanderInterval : 0,
            buffs
        );

    /// <summary>
    /// The path counts from Boss1: Boss3 gives b_3. This needs the boss ids to stay consecutive in
    /// MonsterId.
    /// </summary>
    static MonsterInfo BossRow(
        MonsterId id,
        float hp,
        int exp,
        List<Type> skills,
        float speed = WalkingSpeed,
        float repelResist = 0,
        bool wanders = false
    ) =>
        new(
            id,
            [Melee, Floor, Boss],
            hp,
            damagePercent: 10,
            speed,
            repelResist,
            exp,
            outScreenResetPos: false,
            $"Prefab/Monster/Boss/b_{id - Boss1 + 1}",
            skills,
            BossLoot(),
            wanders,
            wanders ? WanderInterval : 0,
            buffList: null
        );

    /// <summary>
    /// Gold ignores its 0.1, since DrawInto adds it before the roll. The other two have ratio 1,
    /// which no roll exceeds, so each boss yields 10 gold, one of the two pieces of equipment, and
    /// 10 drawings of one type picked from four.
    /// </summary>
    static List<MonsterAwardInfo> BossLoot() =>
        [
            new(MonsterAwardType.Gold, 0.1f, 10),
            new(MonsterAwardType.Equip, 1, 1, [EquipId.XuZhang, EquipId.AnYingPiFeng], EquipQuality.PuTong),
            new(
                MonsterAwardType.Drawing,
                1,
                10,
                drawingTypeList: [EquipType.WuQi, EquipType.FangJu, EquipType.ShouShi, EquipType.JieZhi]
            ),
        ];
}
