namespace Marrowgale.Playtest;

/// <summary>Short cuts past the rules, for setting a scene. The bot uses none of them.</summary>
public static class Cheats
{
    /// <summary>Every skill that has a weapon behind it.</summary>
    public static PlayerSkillId[] AllWeapons { get; } =
    [.. Enum.GetValues<PlayerSkillId>().Where(id => PlayerSkillManager.getSkillTypeById(id) is not null)];

    /// <summary>An ordinary lethal hit, with all that follows from it.</summary>
    public static void Kill(this Monster monster) =>
        monster.hpManager.subHp(monster.hpManager.hp, canRepel: false, Vector2.Zero);

    public static void Disarm(this Player hero)
    {
        hero.skillManager.list.Clear();
        hero.Node.FindAll<FireManager>().ForEach(weapon => weapon.Node.Destroy());
    }

    public static void GainLevels(this PlayerInfo hero, int levels = 1)
    {
        int need = Enumerable.Range(hero.level, levels).Sum(PlayerExpConfig.getExpInfoByLevel);
        Events.Raise(GameEvent.GetExp, need - hero.exp);
    }

    /// <summary>
    /// Moves the clock of the game and its server past a battle that a test leaves out, so that the server believes
    /// the clear that the test reports. Ten minutes outlast the waves of the longest stage.
    /// </summary>
    public static void SkipBattle(this HeadlessGame game) => game.Clock.Advance(TimeSpan.FromMinutes(10));

    /// <summary>The most bosses that one stage holds: the mine's tenth and twentieth have four.</summary>
    public const int MostBosses = 4;

    const int MostLevels = 5;

    /// <summary>
    /// Fills the hero's hands as full as a run can: <paramref name="skills"/> weapons and <paramref name="items"/>
    /// passive items at every level from 1 up, some gold, and the loot of <paramref name="bosses"/> bosses, each of
    /// which left a piece of gear and drawings of a kind of its own.
    /// </summary>
    public static void Gather(this RiggedRun run, int skills, int items, int bosses)
    {
        var hero = Player.Current;
        foreach (var (i, id) in AllWeapons.Take(skills).Index())
            hero.skillManager.addById(id)!.setLevel(i % MostLevels + 1);
        foreach (var (i, id) in Enum.GetValues<PlayerAssistId>().Skip(1).Take(items).Index())
        {
            for (int level = 0; level <= i % MostLevels; level++)
                hero.assistManager.addById(id);
        }
        Events.Raise(GameEvent.GetGold, 135);

        EquipType[] kinds = [EquipType.WuQi, EquipType.FangJu, EquipType.ShouShi, EquipType.JieZhi];
        var loot = new MonsterAward();
        for (int boss = 0; boss < bosses; boss++)
        {
            loot.addGold(10);
            loot.addEquip(boss % 2 == 0 ? EquipId.XuZhang : EquipId.AnYingPiFeng, EquipQuality.PuTong);
            loot.addDrawing(kinds[boss % kinds.Length], 10);
        }
        run.Hero.addMonsterAward(loot);
    }

    public static ExpEntity DropGem(Template look, int amount, Vector2 position)
    {
        var gem = look.Create<ExpEntity>(MonsterManager.Instance!.Node);
        (gem.amount, gem.Node.Position) = (amount, position);
        ExpEntity.add(gem);
        return gem;
    }
}
