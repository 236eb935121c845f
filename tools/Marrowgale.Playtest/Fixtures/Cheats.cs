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

    public static ExpEntity DropGem(Template look, int amount, Vector2 position)
    {
        var gem = look.Create<ExpEntity>(MonsterManager.Instance!.Node);
        (gem.amount, gem.Node.Position) = (amount, position);
        ExpEntity.add(gem);
        return gem;
    }
}
