/*
 * Photographs the monsters together, then one attack at a time, in a forest Arena and afterwards
 * in a mine one. Attack does the repeated work: it spawns a monster, brings the chosen skill to
 * the brink of starting, takes two pictures and clears up. An arena is reused for many attacks, so
 * whatever one step leaves behind would show in the next.
 */
namespace Marrowgale.Playtest;

/// <summary>Every monster, a boss's arrival, and each attack in its warning and in action.</summary>
sealed class MonstersScene : GalleryScene
{
    public override void Shoot(Studio studio)
    {
        var forest = new Arena(options: HeadlessOptions.Lenient);
        studio.Use(forest.Game);
        LineUp(studio, forest);
        Attack<Zabing03_1Skill>(studio, forest, MonsterId.Monster3, "spit", 0.4f, 0.5f);
        Attack<Zabing04_1Skill>(studio, forest, MonsterId.Monster4, "dash", 1.8f, 0.6f);
        Attack<Boss01_1Skill>(studio, forest, MonsterId.Boss1, "slam", 1.2f, 0.6f);
        Attack<Boss02_1Skill>(studio, forest, MonsterId.Boss2, "charge", 0.8f, 0.4f);
        Attack<Boss02_2Skill>(studio, forest, MonsterId.Boss2, "spread", 0.8f, 1.1f);
        // Raised by hand, so the warning and the ground mark appear without a boss being spawned.
        Events.Raise(GameEvent.BossTips);
        Events.Raise(GameEvent.ShowBossBornGroundTip, Helper.getBossBornPoint(forest.Hero));
        forest.Game.Run(2.1f);
        studio.Snap("arrival");

        var mine = new Arena(ThemeId.ShenMiKuangMai, options: HeadlessOptions.Lenient);
        studio.Use(mine.Game);
        Attack<Boss03_1Skill>(studio, mine, MonsterId.Boss3, "spray", 0.8f, 1.5f);
        Attack<Boss03_2Skill>(studio, mine, MonsterId.Boss3, "blink", 0.25f, 0.4f);
        Attack<Boss04_1Skill>(studio, mine, MonsterId.Boss4, "spiral", -0.1f, 2);
        Attack<Boss04_2Skill>(studio, mine, MonsterId.Boss4, "fan", -0.1f, 1.1f);
        Drum(studio, mine);
    }

    static void LineUp(Studio studio, Arena arena)
    {
        // A ring of radius 1.3, about 51 degrees apart. Adding i to the first id relies on the
        // seven ids being consecutive, as does the loop for the four bosses.
        for (int i = 0; i < 7; i++)
            arena.Spawn(MonsterId.Monster1 + i, 1.3f * Vectors.Toward(i * MathF.Tau / 7));
        for (int i = 0; i < 4; i++)
            arena.Spawn(MonsterId.Boss1 + i, new(i % 2 == 0 ? -1.4f : 1.4f, i < 2 ? 2.2f : -4.2f));
        arena.Game.Run(0.6f);
        studio.Snap("all");
        arena.KillAll();
        arena.Game.Run(0.5f);
        studio.Snap("dissolve");
        arena.Game.Run(1);
        // The dead leave gems, which would otherwise lie in the attack pictures.
        arena.All<ExpEntity>().ForEach(gem => gem.Node.Destroy());
    }

    /// <param name="warning">Seconds from the skill's start to the first picture; negative for one before it.</param>
    /// <param name="action">Seconds from there to the second.</param>
    static void Attack<T>(Studio studio, Arena arena, MonsterId id, string name, float warning, float action)
    {
        var monster = arena.Spawn(id, id == MonsterId.Monster3 ? new(1.6f, 0.8f) : new(1.5f, 1.5f));
        arena.Game.Step();
        var skills = monster.skillManager;
        // The monster must own a skill of type T; otherwise the index is -1 and the next line
        // throws.
        skills.curIndex = skills.list.FindIndex(skill => skill is T);
        // Leaves 0.6 seconds of the cooldown, so the wait below ends at the skill's start plus the
        // warning. For "slam" that is 0.6 + 1.2 = 1.8 seconds; for "spiral", with -0.1, it is 0.5,
        // just before the start.
        skills.list[skills.curIndex].time = skills.list[skills.curIndex].cd - 0.6f;
        arena.Game.Run(0.6f + warning);
        studio.Snap($"{name}-warning");
        arena.Game.Run(action);
        studio.Snap(name);
        arena.Remove(monster);
        // Gives shots and effects time to run out before the next attack.
        arena.Game.Run(5);
    }

    static void Drum(Studio studio, Arena arena)
    {
        var drummer = arena.Spawn(MonsterId.Monster6, new(0.3f, 2));
        for (int i = 0; i < 5; i++)
            arena.Spawn(MonsterId.Monster1 + i, drummer.Node.Position + Vectors.Toward(i * MathF.Tau / 5));
        // The newcomers get one frame before the buff's distance check is called directly, instead
        // of waiting for its own turn.
        arena.Game.Step();
        ((Zabing06Buff1)drummer.buffManager.getBuff(BuffId.Zabing06Buff1)!).checkMonsterDis();
        arena.Game.Run(0.6f);
        studio.Snap("drum");
    }
}
