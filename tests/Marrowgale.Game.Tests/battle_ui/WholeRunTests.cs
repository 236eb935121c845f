/*
 * Plays whole runs from entering to settlement and checks that the client and the server agree on
 * the outcome. A RiggedRun drives the hero through stage, chest or death, and Settle closes the
 * end screen with the expected result. Gold and stage progress are then read from the server's
 * account, which outlives both the run and a restart of the game.
 */
namespace Marrowgale.Game.Tests;

public sealed class WholeRunTests
{
    [Fact]
    public void A_new_player_wins_the_first_stage_keeps_its_loot_and_finds_the_second_after_a_restart()
    {
        using var game = LobbyPlay.Open();
        Assert.False(GameUI.Instance!.IsRunning);
        int gold = game.ServerAccount.Gold;

        var run = new RiggedRun(game).Enter();
        run.ClearStage();
        Events.Raise(GameEvent.GetGold, 40);
        run.OpenBossChest();
        game.Tap("Collect");
        // Both sums have to be read before Settle. The settlement screen merges them into one gold
        // cell, and the account must grow by the same total.
        int loot = run.Hero.gold + run.Hero.monsterAward.gold;
        Assert.Equal(loot.Text(), run.Await<SettleUI>().Node.FindAll<GoldGrid>().Single().amountText.Value);
        run.Settle(won: true);

        Assert.True(game.Shows<TutorialUnlockTipUI>());
        Assert.Equal(gold + loot, game.ServerAccount.Gold);
        Assert.Equal(1, game.Network.Count("/settle"));

        // The restarted game has to learn of the progress from the server, so stage 1-2 in its
        // lobby proves that the win was stored.
        using var next = game.Restart();
        next.AwaitLobby();
        Assert.Contains(next.VisibleTexts, text => text.Contains("1-2"));
    }

    [Fact]
    public void Giving_up_banks_the_gold_once_and_the_next_run_starts_afresh()
    {
        using var run = BattlePlay.Enter();
        int gold = run.Game.ServerAccount.Gold;
        Events.Raise(GameEvent.GetGold, 850);
        Assert.Contains("850", run.Game.VisibleTexts);
        BattlePlay.Queue(UIEnum.Box);
        run.TakeCard();
        run.GiveUpFromPause();
        run.Settle(won: false);
        var account = run.Game.ServerAccount;
        // Starting from 100 gold, both the client and the server must hold 950. The theme level
        // stays 0 because no stage was cleared.
        Assert.Equal((gold + 850, gold + 850, 0), (GameInfo.Instance.gold, account.Gold, account.ThemeLevel));

        run.Enter();
        Assert.Equal("0", GameUI.Instance!.goldAmountText.Value);
        Assert.All(GameUI.Instance.passivenessGridList, slot => Assert.Null(slot.info));
        run.GiveUpFromPause();
        // With no gold picked up, the second run must list no prize at all, so nothing of the 850
        // has leaked into it.
        Assert.Empty(run.Await<SettleUI>().Loot.Prizes.gridList);
        run.Settle(won: false);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_that_ends_between_the_last_boss_and_its_chest_is_won_on_screen_and_on_the_server(
        bool dies
    )
    {
        using var run = BattlePlay.Enter();
        // The stage counts as won once its boss is dead, so dying or giving up with the chest
        // unopened still raises the theme level to 1.
        run.ClearStage();
        if (dies)
        {
            run.Die();
            run.Await<ResurgenceUI>();
            run.Game.Tap("Give up");
        }
        else
            run.GiveUpFromPause();

        run.Settle(won: true);
        Assert.Equal(1, run.Game.ServerAccount.ThemeLevel);
    }
}
