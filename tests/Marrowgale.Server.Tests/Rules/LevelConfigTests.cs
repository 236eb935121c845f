/*
 * Walks the stage catalogue through all 31 states of progress and compares the cleared, unlocked
 * and next stages.
 */
namespace Marrowgale.Server.Tests;

public sealed class LevelConfigTests
{
    [Fact]
    public void Any_progress_has_cleared_the_stages_up_to_it_and_opens_exactly_one_more()
    {
        // The index of a step equals the number of stages cleared. Clearing the last stage is
        // written as (Max, 0), hence SkipLast; there, Take stops at 30 and the next stage stays
        // the last one.
        var stages = LevelConfig.list;
        (ThemeId Theme, int Level)[] steps =
        [
            (ThemeId.KuWeiSenLin, 0),
            .. stages.SkipLast(1).Select(stage => (stage.id, stage.level)),
            (ThemeId.Max, 0),
        ];
        foreach (var (cleared, (theme, level)) in steps.Index())
        {
            Assert.Equal(
                stages.Take(cleared),
                stages.Where(stage => LevelConfig.isThrough(theme, level, stage.id, stage.level))
            );
            Assert.Equal(
                stages.Take(cleared + 1),
                stages.Where(stage => LevelConfig.isUnlock(theme, level, stage.id, stage.level))
            );
            Assert.Same(stages[Math.Min(cleared, 29)], LevelConfig.getNextNoThroughInfo(theme, level));
        }
        Assert.Equal(Enumerable.Range(1, 30), stages.Select(stage => (int)stage.mapId));
    }
}
