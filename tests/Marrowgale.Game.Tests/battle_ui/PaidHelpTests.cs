namespace Marrowgale.Game.Tests;

/// <summary>The revive, the chest's tripling and the level-up's redraw, whose request or answer goes astray.</summary>
public sealed class PaidHelpTests
{
    public enum Help
    {
        Revive,
        Tripling,
        Redraw,
    }

    /// <summary>Each help, lost on the way there, lost on the way back, garbled, and refused with its answer lost.</summary>
    public static TheoryData<Help, Fault, bool> Mishaps
    {
        get
        {
            var rows = new TheoryData<Help, Fault, bool>();
            foreach (var help in Enum.GetValues<Help>())
            {
                foreach (var fault in BattlePlay.Failures)
                    rows.Add(help, fault, false);
                rows.Add(help, Fault.DropReply, true);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void A_help_whose_answer_goes_astray_is_given_once_or_else_costs_nothing(
        Help help,
        Fault fault,
        bool refused
    )
    {
        var stand = At(help);
        using var run = stand.Run;
        var game = run.Game;
        int diamonds = refused ? stand.Price - 1 : BattlePlay.Diamonds;
        // The game still shows enough diamonds, so only the server can refuse.
        game.EditAccount(account => account.Diamond = diamonds);
        int shown = GameInfo.Instance.diamond;
        game.Network.Fail(stand.Path, fault);
        game.Tap(stand.CostButton);
        game.RunUntil(() => stand.Given() || run.ShowsToast(), timeout: 60);
        Assert.Equal((!refused, refused), (stand.Given(), run.ShowsToast()));
        game.AwaitReplies();

        Assert.Equal(2, game.Network.Count(stand.Path));
        Assert.Equal(!refused, stand.Given());
        int left = diamonds - (refused ? 0 : stand.Price);
        // A refusal is known to have changed nothing, so it sends for no record, and the count shown stays.
        Assert.Equal((left, refused ? shown : left), (game.ServerAccount.Diamond, GameInfo.Instance.diamond));
    }

    [Fact]
    public void A_revive_that_meets_a_failed_sign_in_waits_for_the_one_that_the_game_asks_for_and_is_given_once()
    {
        var stand = At(Help.Revive);
        using var run = stand.Run;
        int signIns = run.Game.Network.Count("/auth");
        run.Game.ForgetSignIn();
        run.Game.Network.Fail("/auth", times: 2);
        run.Game.Tap(stand.CostButton);
        run.Game.AwaitReplies();

        Assert.True(stand.Given());
        Assert.False(run.ShowsToast());
        // The quiet one, and two that the waiting revive asked for.
        Assert.Equal(signIns + 3, run.Game.Network.Count("/auth"));
        Assert.Equal(BattlePlay.Diamonds - stand.Price, run.Game.ServerAccount.Diamond);

        // The sign-in that came back mended the error that the lobby would have shown.
        run.Die();
        run.Settle(won: false);
        Assert.DoesNotContain("Error Code: SignInError", run.Game.VisibleTexts);
    }

    [Theory]
    [InlineData(Fault.Delay)]
    [InlineData(Fault.DropReply)]
    public void A_card_tapped_while_a_bought_redraw_is_unanswered_is_not_taken_before_the_new_offer_is_dealt(
        Fault fault
    )
    {
        var stand = At(Help.Redraw);
        using var run = stand.Run;
        var game = run.Game;
        var choice = run.Await<UpgradeUI>();
        game.Network.Fail(stand.Path, fault);
        game.Tap(stand.CostButton);
        game.Run(0.2f);
        game.Tap(choice.gridList[0].btn);
        Assert.True(choice.Node.Active);
        game.AwaitReplies();

        Assert.True(stand.Given());
        Assert.Equal(fault == Fault.Delay ? 1 : 2, game.Network.Count(stand.Path));
        Assert.Equal(BattlePlay.Diamonds - stand.Price, game.ServerAccount.Diamond);
        // The new offer is there to be taken.
        game.Tap(choice.gridList[0].btn);
        game.RunUntil(() => !choice.Node.Active, timeout: 5);
    }

    /// <summary>A run at the screen that sells a help, and how to tell that the help was given.</summary>
    sealed record Stand(RiggedRun Run, string Path, Button CostButton, int Price, Func<bool> Given);

    static Stand At(Help help)
    {
        var run = BattlePlay.Enter();
        var info = GameInfo.Instance;
        switch (help)
        {
            case Help.Revive:
                run.Die();
                var revive = run.Await<ResurgenceUI>();
                return new(
                    run,
                    "/resurgenced",
                    revive.costBtn,
                    info.resurgencedCost,
                    () => !revive.Node.Active && run.Hero.hp == run.Hero.maxHp
                );
            case Help.Tripling:
                run.ClearStage();
                var chest = run.OpenBossChest();
                int cells = chest.Loot.Prizes.gridList.Count;
                return new(
                    run,
                    "/monsterAwardDouble",
                    chest.costBtn,
                    info.monsterAwardDoubleCost,
                    () => chest.Loot.Prizes.gridList.Count == 3 * cells
                );
            default:
                run.GainLevels();
                var choice = run.Await<UpgradeUI>();
                var offer = Offer(choice);
                return new(
                    run,
                    "/refreshSkill",
                    choice.costBtn,
                    info.refreshSkillCost,
                    () => !Offer(choice).SequenceEqual(offer)
                );
        }
    }

    static List<PlayerSkillInfo?> Offer(UpgradeUI screen) => screen.gridList.ConvertAll(card => card.info);
}
