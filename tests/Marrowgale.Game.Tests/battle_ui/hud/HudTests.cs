/*
 * Checks what the player sees around the battle: the experience bar, the pause dialog and the
 * pointers to distant chests. Each test enters a run, changes it through events or helpers, and
 * then measures the live nodes in world space. Y grows upwards there, so Min.Y is a lower edge and
 * Max.Y an upper one. OpenPause and Gather prepare the dialog for the tests that compare its fill
 * with its window.
 */
namespace Marrowgale.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_bar_and_the_digits_follow_the_hero()
    {
        using var run = BattlePlay.Enter();
        var (bar, level) = (ExpManager.Instance.bar, ExpManager.Instance.levelText);
        // The bar slides in from the left: at no experience it is moved out by its whole width, at
        // half a level by half of it.
        Assert.Equal(-bar.Size.X, bar.LocalPosition.X);

        run.GainLevels(11);
        // Eleven gains lift the hero from level 1 to 12, and half of that level's need fills the
        // bar halfway.
        Events.Raise(GameEvent.GetExp, PlayerExpConfig.getExpInfoByLevel(12) / 2);
        var digits = level.iconList.FindAll(place => place.IsRunning);
        Assert.Equal(["ui/digit_1", "ui/digit_2"], digits.Select(place => place.Picture!.File));
        // The digits are aligned to the right. In 12 the 2 stands at zero and the 1 is one digit
        // width to its left.
        Assert.Equal([-digits[0].Node.Size.X, 0], digits.Select(place => place.Node.LocalPosition.X));
        Assert.Equal(-bar.Size.X / 2, bar.LocalPosition.X, tolerance: 2);
    }

    [Fact]
    public void The_pause_screen_lists_the_run_anew_each_time()
    {
        using var run = BattlePlay.Enter();
        run.Game.Tap(run.PauseButton);
        var screen = run.Await<PauseUI>();
        Assert.Contains("1.Withered Forest 1-1", run.Game.VisibleTexts);
        // Sections with nothing to list are switched off, so they leave no empty space in the
        // dialog.
        Assert.False(screen.passivenessContent.Active || screen.awardContent.Active);
        run.Game.Tap("Resume");
        run.AssertPlaying();

        Events.Raise(GameEvent.GetGold, 40);
        run.Hero.addMonsterAward(new() { gold = 300 });
        run.Game.Tap(run.PauseButton);
        run.Await<PauseUI>();
        Assert.Single(run.Game.Visible<PauseSkillGrid>());
        // Gold picked up and gold from monster awards share one cell: 40 + 300 = 340.
        Assert.Equal("340", run.Game.The<GoldGrid>().amountText.Value);

        // Without items, the rewards follow the skills closely and stay in the dialog's window.
        var skill = run.Game.The<PauseSkillGrid>().Node.WorldArea;
        var gold = run.Game.The<GoldGrid>().Node.WorldArea;
        var giveUp = run.Game.Visible<Text>().Single(text => text.Value == "Give up").Node.Parent!.WorldArea;
        // The gap runs from the lower edge of the skill to the upper edge of the gold. Below 0
        // they would overlap, above 160 the hidden item section would still be taking up room.
        Assert.InRange(skill.Min.Y - gold.Max.Y, 0, 160);
        Assert.True(gold.Min.Y > giveUp.Max.Y, $"{gold} drops below the window onto {giveUp}");
    }

    [Fact]
    public void The_early_pause_dialog_closes_up_on_its_one_skill_whose_stars_stand_apart()
    {
        using var run = BattlePlay.Enter();
        run.Game.Tap(run.PauseButton);
        run.Await<PauseUI>();

        var stars = run
            .Game.The<PauseSkillGrid>()
            .levelIconList.FindAll(star => star.IsRunning)
            .ConvertAll(star => star.Node.WorldArea);
        Assert.Equal(5, stars.Count);
        // Skipping the first i + 1 stars compares each pair once, ten pairs for five stars.
        foreach (var (i, one) in stars.Index())
        foreach (var other in stars.Skip(i + 1))
            Assert.True(one.Intersection(other).IsEmpty, $"{one} covers {other}");

        var giveUp = run.Game.Visible<Text>().Single(text => text.Value == "Give up").Node.Parent!.WorldArea;
        Assert.InRange(stars[0].Min.Y - giveUp.Max.Y, 0, 160);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(5, 3, 1)]
    [InlineData(SlotGrid.Count, PlayerAssistManager.maxAssistCount, Cheats.MostBosses)]
    public void Every_section_of_the_pause_shows_whole_up_to_the_fullest_run(
        int skills,
        int items,
        int bosses
    )
    {
        using var run = BattlePlay.Enter();
        run.Gather(skills, items, bosses);
        var screen = OpenPause(run);

        var window = screen.scrollContent.Parent!.WorldArea;
        var shown = screen.scrollContent.FindAll<Image>().FindAll(image => image.IsRunning);
        Assert.Equal(skills + items, run.Game.Visible<PauseGrid>().Count());
        // One cell is there without any boss. Each boss adds one, and each of the first four adds
        // a second: 0 bosses give 1 cell, 1 gives 3 and 5 would give 10.
        Assert.Equal(1 + bosses + Math.Min(bosses, 4), screen.Prizes.gridList.Count);
        // Images that are not running were filtered out, as the window need not hold what is not
        // drawn.
        foreach (var image in shown)
            Assert.True(
                window.Contains(image.Node.WorldArea),
                $"{image.Node.Name} at {image.Node.WorldArea} leaves {window}"
            );
        Assert.Empty(run.Game.Visible<Scrollbar>());
    }

    [Fact]
    public void A_pause_too_full_for_its_dialog_shows_a_scroll_bar()
    {
        using var run = BattlePlay.Enter();
        // Twice the bosses of the fullest case above, which is the point where the content has to
        // scroll.
        run.Gather(SlotGrid.Count, PlayerAssistManager.maxAssistCount, 2 * Cheats.MostBosses);
        OpenPause(run);
        var bar = Assert.Single(run.Game.Visible<Scrollbar>());
        Assert.InRange(bar.Handle.Size.Y, 1, bar.Node.Size.Y - 1);
        Assert.True(
            bar.Node.WorldArea.Contains(bar.Handle.WorldArea),
            $"{bar.Handle.WorldArea} leaves {bar.Node.WorldArea}"
        );
    }

    static PauseUI OpenPause(RiggedRun run)
    {
        run.Game.Tap(run.PauseButton);
        var screen = run.Await<PauseUI>();
        // One more step passes after the screen opens, before callers measure its nodes.
        run.Game.Step();
        return screen;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_out_of_sight_has_a_pointer_in_full_view_that_points_at_it(bool boss)
    {
        using var run = BattlePlay.Enter();
        var root = GameManager.Instance;
        var chest = (boss ? root.bossBoxTemplate : root.boxTemplate).Create(root.curGameContent);
        var pointer = chest.Get<BoxTips>().ttran;
        // The strip of the HUD at the top is cut off, so a pointer hidden behind it counts as out
        // of view.
        var clearOfHud = new Box(0, 0, Screen.Width, Screen.Height - HudLayout.Height);

        for (int degrees = 0; degrees < 360; degrees += 15)
        {
            var way = Vectors.Toward(float.DegreesToRadians(degrees));
            // Nine units from the hero is out of sight in all 24 directions, corners included.
            chest.Position = Player.Current.Node.Position + way * 9;
            run.Game.Run(0.1f);
            Assert.True(pointer.IsLive && clearOfHud.Contains(pointer.WorldArea), $"at {degrees}°");
            // The tip lies a quarter turn behind the node's rotation, so a rotation of 90 points
            // along 0 degrees. A dot product above 0.99 allows an error of about 8 degrees.
            var tip = Vectors.Toward(float.DegreesToRadians(pointer.LocalRotation - 90));
            Assert.True(Vector2.Dot(tip, way) > 0.99f, $"at {degrees}°");
        }

        // Two units away the chest itself is in view, so its pointer has to go.
        chest.Position = Player.Current.Node.Position + new Vector2(2, 0);
        run.Game.Run(0.1f);
        Assert.False(pointer.IsLive);
        chest.Destroy();
        run.Game.Step(2);
        // The pointer is a node apart from the chest's own place in the field, and must not be
        // left behind when the chest is destroyed.
        Assert.True(pointer.IsDestroyed);
    }
}
