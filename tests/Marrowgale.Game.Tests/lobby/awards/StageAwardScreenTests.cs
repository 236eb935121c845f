/*
 * Tests the award screen, which shows a window of three chests: the one claimed last, the one on
 * offer in the middle, and the next. The tests set the cleared stages and claimed awards on the
 * account, open the screen by its caption, and compare chests, padlocks and the Claim button with
 * the award table. What was really granted is read from the server's account.
 */
namespace Marrowgale.Game.Tests;

public sealed class StageAwardScreenTests
{
    [Fact]
    public void Awards_are_claimed_once_each_and_in_order_as_far_as_progress_reaches()
    {
        // Gold starts at zero so that the final sum consists of the awards' gold alone.
        using var game = LobbyPlay.Open(account => (account.ThemeLevel, account.Gold) = (1, 0));
        var awards = ThemeLevelAwardConfig.list;
        Assert.True(game.Shows<StageAwardBadge>());
        game.Tap("Awards");
        var screen = game.The<StageAwardUI>();
        // Nothing has been claimed yet, so the place of the last claimed chest stays empty.
        Assert.Equal([false, true, true], screen.boxList.Select(chest => chest.IsRunning));
        Assert.Equal([false, true], screen.boxList[1..].Select(chest => chest.padlock.IsRunning));
        AssertShines(screen, true);

        // One cleared stage covers the first two awards. The second tap of each pair comes before
        // the reply and must not claim anything further.
        foreach (var award in awards.Take(2))
        {
            Assert.Contains(award.conditionDesc, game.VisibleTexts);
            game.TapTwice("Claim");
            game.AwaitReplies();
            var result = game.The<LevelAwardSuccessUI>();
            Assert.Equal(award.diamond > 0, result.diamondGrid.IsRunning);
            Assert.Equal(award.equipId != EquipId.Non, result.equipGrid.IsRunning);
            Assert.Equal(award.drawingAmount > 0, result.drawingGrid.IsRunning);
            game.Tap("OK");
        }

        Assert.Equal(awards[0].gold + awards[1].gold, game.ServerAccount.Gold);
        // Two claims have moved the window on by two: award 1 is now the claimed chest, 2 is on
        // offer and 3 comes next.
        Assert.Equal(awards[1..4], screen.boxList.Select(chest => chest.info));
        // The third waits for its condition: locked like the next, and without the shine of a claimable award.
        Assert.Equal([false, true, true], screen.boxList.Select(chest => chest.padlock.IsRunning));
        AssertShines(screen, false);
        Assert.DoesNotContain(screen.boxList, chest => chest.Node.Find<ButtonScale>() is not null);
        Assert.False(screen.btn.Interactable);
        Assert.False(game.Shows<StageAwardBadge>());
    }

    [Fact]
    public void A_new_account_sees_its_first_award_wait_for_its_condition()
    {
        using var game = LobbyPlay.Open();
        game.Tap("Awards");
        var screen = game.The<StageAwardUI>();
        Assert.Equal(
            [false, true, true],
            screen.boxList.Select(chest => chest.IsRunning && chest.padlock.IsRunning)
        );
        AssertShines(screen, false);
        Assert.NotEqual(Color.White, screen.boxList[1].icon.Color);
    }

    /// <summary>The chest on offer shines and twinkles exactly when the Claim button would take it.</summary>
    static void AssertShines(StageAwardUI screen, bool claimable)
    {
        // The middle chest is the one on offer.
        var chest = screen.boxList[1];
        Assert.Equal(claimable, screen.btn.Interactable);
        Assert.Equal(
            [claimable, claimable],
            new[] { chest.rays!, chest.sparkles! }.Select(node => node.IsLive)
        );
    }

    /// <summary>
    /// A dropped request never reaches the server, so only the second tap counts: 1. With a dropped
    /// reply the first claim was granted, so the second tap takes the next award due: 2.
    /// </summary>
    [Theory]
    [InlineData(Fault.DropRequest, 1)]
    [InlineData(Fault.DropReply, 2)]
    public void After_a_failed_claim_the_next_tap_takes_what_is_due(Fault fault, int taken)
    {
        using var game = LobbyPlay.Open(account => account.ThemeLevel = 1);
        game.Network.Fail("/getThemeLevelAward", fault);
        game.Tap("Awards");

        game.Tap("Claim");
        game.AwaitReplies();
        Assert.True(game.Shows<ToastUI>());
        game.Tap("Claim");
        game.AwaitReplies();

        Assert.Equal(taken, game.ServerAccount.ClaimedAwards.Count);
    }

    /// <summary>
    /// Awards 1 to 3 are already claimed. An empty table gives no chests, while a table of three
    /// still shows two, neither locked nor shining.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    public void With_nothing_left_to_claim_the_button_is_off_and_the_screen_closes(int catalogue, int chests)
    {
        using var game = LobbyPlay.Open(account =>
            (account.ThemeLevel, account.ClaimedAwards) = (5, [1, 2, 3])
        );
        // The table must be cut before the screen opens, since the chests are drawn from it.
        ThemeLevelAwardConfig.init(ThemeLevelAwardConfig.list[..catalogue]);

        game.Tap("Awards");
        Assert.Equal(chests, game.Visible<LevelUIBox>().Count);
        Assert.False(game.The<StageAwardUI>().btn.Interactable);
        Assert.DoesNotContain(
            game.Visible<LevelUIBox>(),
            chest => chest.padlock.IsRunning || chest.rays?.IsLive == true
        );

        game.TapPicture("ui/close");
        Assert.False(game.Shows<StageAwardUI>());
    }
}
