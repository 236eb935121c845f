/*
 * Exercises the screens that offer a choice of cards, skills after a level-up and items from a
 * box. Each test starts a run, raises an offer, and then taps a card or the redraw button. Taking
 * a card closes the screen and puts its row into a slot of the HUD. Redraws go through the server,
 * so those tests wait for replies before they compare cards and diamonds.
 */
namespace Marrowgale.Game.Tests;

public sealed class ChoiceTests
{
    [Fact]
    public void A_card_ignores_an_early_tap_and_then_gives_what_it_shows()
    {
        using var run = BattlePlay.Enter();
        run.GainLevels();
        // After 0.4 seconds the card does not yet accept a tap, so the first one must leave the
        // screen open. The same tap after Await takes the card.
        run.Game.Run(0.4f);
        var skillCard = ((UpgradeUI)run.Screen!).gridList[1];
        run.Game.Tap(skillCard);
        run.Await<UpgradeUI>();
        run.Game.Tap(skillCard);
        run.AssertPlaying();
        Assert.Contains(GameUI.Instance!.skillGridList, slot => slot.info == skillCard.info);

        BattlePlay.Queue(UIEnum.Box);
        var itemCard = run.Await<BoxUI>().gridList[2];
        Assert.True(itemCard.newTip.IsRunning);
        // Exactly one star is lit, because an item not yet owned is offered at its first level.
        Assert.Single(itemCard.levelStarIconList, star => star.Picture!.File == "ui/star_on");
        run.Game.Tap(itemCard);
        Assert.Same(itemCard.info, GameUI.Instance.passivenessGridList[0].info);
    }

    [Fact]
    public void An_offer_without_a_card_is_passed_over()
    {
        using var run = BattlePlay.Enter();
        // With every weight at zero no skill can be drawn, so the level-up must pass without
        // opening an empty screen that would hold the game.
        PlayerSkillConfig.list.ForEach(row => row.weight = 0);
        run.GainLevels();
        run.AssertPlaying();

        PlayerAssistItemConfig.list.Clear();
        BattlePlay.Queue(UIEnum.Box);
        // Queued behind the empty box, the pause screen shows that the queue moves on when an
        // offer has nothing to give.
        BattlePlay.Queue(UIEnum.Pause);
        run.Await<PauseUI>();
    }

    [Fact]
    public void A_choice_cut_short_by_a_lost_run_still_ignores_an_early_tap_in_the_next()
    {
        using var run = BattlePlay.Enter();
        run.GainLevels();
        var card = run.Await<UpgradeUI>().gridList[0];
        // Ends the run while the cards are still up, so the upgrade screen closes without a choice
        // having been made.
        run.Hero.forceFinish();
        run.Settle(won: false);

        run.Enter().GainLevels();
        // The same early moment as in an ordinary opening. The delay has to start afresh although
        // the previous opening was cut off, or this tap would take a card by accident.
        run.Game.Run(0.4f);
        run.Game.Tap(card);
        Assert.IsType<UpgradeUI>(run.Screen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_level_up_has_one_redraw(bool paid)
    {
        using var run = BattlePlay.Enter();
        run.GainLevels(2);
        var screen = run.Await<UpgradeUI>();
        var offer = Offer(screen);
        run.Game.Tap(paid ? screen.costBtn : screen.freeBtn);
        run.Game.AwaitReplies();

        // The lists are compared row by row and in order, so one changed card is enough.
        Assert.NotEqual(offer, Offer(screen));
        Assert.DoesNotContain("Redraw", run.Game.VisibleTexts);
        Assert.Equal(
            BattlePlay.Diamonds - (paid ? GameInfo.Instance.refreshSkillCost : 0),
            run.Game.ServerAccount.Diamond
        );
        run.Game.Run(0.5f);
        // Taking a card uses up the first of the two level-ups. The second opens a new offer, and
        // its redraw must be available again.
        run.TakeCard();
        run.Await<UpgradeUI>();
        Assert.Contains("Redraw", run.Game.VisibleTexts);
    }

    [Fact]
    public void A_refused_redraw_says_so_costs_nothing_and_leaves_the_cards_to_be_taken()
    {
        using var run = BattlePlay.Enter();
        // This empties the server's account, while the client keeps its old count. The redraw
        // therefore gets past the client and is refused by the server.
        run.Game.EditAccount(account => account.Diamond = 0);
        int shown = GameInfo.Instance.diamond;
        run.GainLevels();
        var screen = run.Await<UpgradeUI>();
        var offer = Offer(screen);
        run.Game.Tap(screen.costBtn);
        run.Game.RunUntil(run.ShowsToast, timeout: 60);
        run.Game.AwaitReplies();

        Assert.DoesNotContain("Redraw", run.Game.VisibleTexts);
        // A refusal is known to have changed nothing, so it sends for no record.
        Assert.Equal((0, shown), (run.Game.ServerAccount.Diamond, GameInfo.Instance.diamond));
        Assert.Equal(offer, Offer(screen));
        run.TakeCard();
        run.AssertPlaying();
    }

    [Fact]
    public void Every_card_has_an_icon_and_room_for_its_texts()
    {
        using var run = BattlePlay.Enter();
        run.GainLevels();
        AssertAllFit(
            run.Await<UpgradeUI>().gridList[0],
            PlayerSkillConfig.list.Where(row => !row.isSuperSkill || row.baseId != PlayerSkillId.Non)
        );
        run.TakeCard();
        BattlePlay.Queue(UIEnum.Box);
        AssertAllFit(run.Await<BoxUI>().gridList[0], PlayerAssistItemConfig.list);
    }

    /// <summary>
    /// Puts each row in turn on one and the same card, so the texts are measured at the size they
    /// have on screen. A failure prints the description that did not fit.
    /// </summary>
    static void AssertAllFit<TRow>(ChoiceCard<TRow> card, IEnumerable<TRow> rows)
        where TRow : class =>
        Assert.All(
            rows,
            row =>
            {
                card.init(row);
                Assert.NotNull(card.icon.Picture);
                Assert.False(card.nameText.Overflows || card.descText.Overflows, card.descText.Value);
            }
        );

    /// <summary>
    /// ConvertAll makes a new list of the rows, so an offer kept from before a redraw stays as it
    /// was when the cards are filled again.
    /// </summary>
    static List<PlayerSkillInfo?> Offer(UpgradeUI screen) => screen.gridList.ConvertAll(card => card.info);
}
