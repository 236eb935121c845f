/*
 * Runs a crowded battle for 900 frames, measuring its allocations and the dead monsters it keeps.
 */
namespace Marrowgale.Game.Tests;

public sealed class HeavyBattleTests
{
    [Fact]
    public void The_heaviest_battle_keeps_to_its_garbage_budget_and_lets_go_of_the_fallen()
    {
        const int Frames = 900;
        using var game = HeadlessBench.Enter();
        new HeavyBattle().Begin();
        game.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);

        // An average for this thread alone: the 900 frames may share about 7.4 MB, however
        // unevenly.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 8192);
        var monsters = MonsterManager.Instance!;
        Assert.True(monsters.addDestroyMonsterAmount > 100);
        Assert.InRange(monsters.monsterDic.Values.Sum(fallen => fallen.Count), 0, 50);
    }
}
