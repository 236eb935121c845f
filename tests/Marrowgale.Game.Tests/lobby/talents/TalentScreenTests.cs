/*
 * Walks the talent path: buying a talent, looking at learned and later ones, and recovering when
 * the server's answer is lost. The server may have made a purchase the game never heard of, so the
 * game has to fetch the record from /main before the path can move on. The tests therefore fail
 * /buyTalent and /main separately and check that gold and the next talent end up matching the
 * server.
 */
namespace Marrowgale.Game.Tests;

public sealed class TalentScreenTests
{
    [Fact]
    public void A_talent_is_bought_once_and_the_next_one_asks_for_gold()
    {
        using var game = OpenTalents();
        var tab = game.The<TalentUI>();

        game.Tap("Learn");
        game.TapTwice("Confirm");
        game.AwaitReplies();
        Assert.Equal(1, game.Network.Count("/buyTalent"));
        Assert.Equal(100, game.ServerAccount.Gold);
        Assert.Equal(2, tab.info.index);
        // The 100 gold left does not cover the second talent, so its price takes the first colour
        // and Learn leads to the gold offer instead of a purchase.
        Assert.Equal(tab.btnTextColorList[0], tab.priceText.Color);

        game.Tap("Learn");
        Assert.Equal("100", game.The<GoldContentUI>().goldAmountText.Value);
        game.TapPicture("ui/close");

        game.Tap(tab.gridList[0]);
        Assert.True(tab.alreadyBuyIcon.IsRunning && !tab.buyBtn.IsRunning);
        // The second talent is next, so the third shows its button but cannot be bought yet.
        game.Tap(tab.gridList[2]);
        Assert.True(tab.buyBtn.IsRunning && !tab.buyBtn.Interactable);

        game.TapPicture("ui/icon_info");
        var totals = game.The<TalentTotalPropertyUI>().amountTextList;
        // Only the first row has been learned, so only its health counts and the other totals stay
        // at zero.
        Assert.Equal(
            [$"+{TalentConfig.list[0].maxHpIncrease}", "+0", "+0", "+0%", "+0"],
            totals.Select(text => text.Value)
        );
    }

    /// <param name="lostFetches">How many of the looks at the record that follow are lost too.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_question_covers_the_bar_and_a_lost_reply_does_not_block_the_path(int lostFetches)
    {
        using var game = OpenTalents();
        game.Network.Fail("/buyTalent", Fault.DropReply);
        if (lostFetches > 0)
            game.Network.Fail("/main", times: lostFetches);

        game.Tap("Learn");
        // The open question must swallow this tap; otherwise the tab would change and Confirm
        // would be gone.
        game.TapTab(LobbyTab.Stages);
        game.Tap("Confirm");
        game.AwaitReplies();

        Assert.Equal("100", StartUI.Instance.goldText.Value);
        Assert.Equal(2, game.The<TalentUI>().info.index);
    }

    [Fact]
    public void While_the_server_keeps_failing_the_record_is_asked_for_less_and_less_often_and_the_path_follows_it()
    {
        using var game = OpenTalents();
        int toasts = 0;
        // Counts toasts as they are raised, since one that had already faded would be missed by a
        // look at the screen six minutes later.
        EventManager.Instance.Register(GameEvent.ShowToast, _ => toasts++);
        game.Network.Fail("/buyTalent", Fault.DropReply);
        game.Network.Fail("/main", times: int.MaxValue);
        var asked = Fetches.Times(game);

        game.Tap("Learn");
        game.Tap("Confirm");
        game.Run(6 * 60);

        Fetches.AssertBackedOff(asked, atLeast: 9);
        Assert.Equal(1, toasts);

        game.Network.Heal();
        // The next fetch goes out only when the current wait is over, so the timeout has to
        // outlast the longest wait between two attempts.
        game.RunUntil(() => !Server.Instance.IsBusy, timeout: 70);
        Assert.Equal(2, game.The<TalentUI>().info.index);
        Assert.Equal("100", StartUI.Instance.goldText.Value);
    }

    [Fact]
    public void The_path_opens_at_its_foot_and_follows_a_purchase_and_ends_with_the_last_row_chosen()
    {
        using var game = LobbyPlay.Open(account => account.Tutorial = TutorialStep.UnlockTalent);
        // Learns every row in the game's own record before the tab is opened, so there is no next
        // talent and the last row stays chosen.
        foreach (var row in TalentConfig.list)
            GameInfo.Instance.talentManager.add(row.id, row.level);

        game.TapTab(LobbyTab.Talents);
        var tab = game.The<TalentUI>();
        Assert.Equal(TalentConfig.list[^1], tab.info);
        Assert.Contains("Learned", game.VisibleTexts);
        Assert.Equal(tab.gridList[0].btn, Pointer.ButtonAt(tab.gridList[0].Node.Position));

        // The first cell answered the pointer before this; now the last one must, which shows that
        // the path has scrolled from its foot to the chosen row.
        Events.Raise(GameEvent.BuyTalentSuccess);
        Assert.Equal(tab.gridList[^1].btn, Pointer.ButtonAt(tab.gridList[^1].Node.Position));
    }

    static HeadlessGame OpenTalents()
    {
        // The talent tab does not take a tap at every tutorial step, so the step is set before the
        // lobby opens.
        var game = LobbyPlay.Open(account => account.Tutorial = TutorialStep.UnlockTalent);
        game.TapTab(LobbyTab.Talents);
        return game;
    }
}
