/*
 * Covers the screen that opens from the boss chest: its multiplying offers, its closing while a
 * request is under way, and the layout of its list. AtTheChest clears a stage and opens the chest.
 * The tests about money end in CollectAndExpect, which compares the server's gold with a sum
 * worked out before collecting. The layout test refills the same screen with more cells instead.
 */
namespace Marrowgale.Game.Tests;

public sealed class BossAwardTests
{
    [Theory]
    [InlineData("Double", 2)]
    [InlineData("Triple", 3)]
    public void A_multiplied_award_is_listed_and_banked_that_many_times(string offer, int times)
    {
        using var run = AtTheChest(out var screen);
        // Taken before the tap, since the reply makes this same list longer: two cells become six
        // after a tripling.
        int cells = screen.Loot.Prizes.gridList.Count;
        run.Game.Tap(offer);
        run.Game.AwaitReplies();

        Assert.Equal(cells * times, screen.Loot.Prizes.gridList.Count);
        Assert.False(screen.freeBtn.IsRunning || screen.costBtn.IsRunning);
        CollectAndExpect(run, times);
    }

    [Theory]
    [InlineData(Fault.Delay, false)]
    [InlineData(Fault.DropRequest, false)]
    [InlineData(Fault.DropReply, false)]
    [InlineData(Fault.Garble, false)]
    [InlineData(Fault.DropReply, true)]
    public void Closing_waits_for_the_end_of_a_paid_tripling(Fault fault, bool refused)
    {
        using var run = AtTheChest(out _);
        if (refused)
            run.Game.EditAccount(account => account.Diamond = 0);
        // The fault must be in place before the tap that sends the request. Collect is then tapped
        // without waiting for the reply, so the screen itself has to hold back its closing.
        run.Game.Network.Fail("/monsterAwardDouble", fault);
        run.Game.Tap("Triple");
        // A lost or garbled exchange must still end in a tripled award, while a refusal for want
        // of diamonds leaves the single one.
        CollectAndExpect(run, refused ? 1 : 3);
    }

    [Fact]
    public void A_short_list_stands_in_the_middle_of_its_well_and_a_long_one_begins_at_the_top_beside_a_scroll_bar()
    {
        using var run = AtTheChest(out var screen);
        var (cells, well) = (screen.Loot.content, screen.Loot.scrollRect.Node);
        Assert.Equal(well.WorldArea.Center.Y, cells.WorldArea.Center.Y, tolerance: 1);
        Assert.Empty(run.Game.Visible<Scrollbar>());

        screen.init(9);
        run.Game.Run(0.1f);
        // Y grows upwards, so Max.Y is the top edge. The list starts 25 below the top of its well
        // and, once scrolled, ends 25 above the bottom.
        Assert.Equal(well.WorldArea.Max.Y - 25, cells.WorldArea.Max.Y, tolerance: 1);
        var bar = Assert.Single(run.Game.Visible<Scrollbar>());
        Assert.Equal(bar.Node.WorldArea.Max.Y, bar.Handle.WorldArea.Max.Y, tolerance: 1);
        // Nine cells fill more than twice the well, so the handle may take up at most half of the
        // bar.
        Assert.InRange(bar.Handle.Size.Y, 1, bar.Node.Size.Y / 2);

        run.Game.Wheel(well.WorldArea.Center, -20);
        run.Game.Run(1);
        Assert.Equal(well.WorldArea.Min.Y + 25, cells.WorldArea.Min.Y, tolerance: 1);
        Assert.Equal(bar.Node.WorldArea.Min.Y, bar.Handle.WorldArea.Min.Y, tolerance: 1);
    }

    static RiggedRun AtTheChest(out BossAwardUI screen)
    {
        var run = BattlePlay.Enter();
        run.ClearStage();
        screen = run.OpenBossChest();
        return run;
    }

    static void CollectAndExpect(RiggedRun run, int times)
    {
        // Read before Collect changes the account. curMonsterAward still holds one share after a
        // multiplied offer, hence the factor: with 500 banked, 40 found and an award of 300
        // tripled, the server must end at 1440.
        int expected = run.Game.ServerAccount.Gold + run.Hero.gold + run.Hero.curMonsterAward!.gold * times;
        run.Game.Tap("Collect");
        run.Game.AwaitReplies();
        run.Settle(won: true);
        Assert.Equal((expected, 1), (run.Game.ServerAccount.Gold, run.Game.ServerAccount.ThemeLevel));
    }
}
