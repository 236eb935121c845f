/*
 * Checks paying with an advertisement: the reward comes before the card is closed, the game stands
 * still meanwhile, and without a video only an advertisement-free account is paid.
 */
using Marrowgale.Desktop;

namespace Marrowgale.Game.Tests;

public sealed class AdvertisementTests
{
    [Fact]
    public void The_reward_is_granted_at_once_and_the_game_stands_still_until_the_card_is_closed()
    {
        using var game = HeadlessGame.StartInLobby();

        Assert.True(AdManager.PayWithAd());
        game.Step();
        double stoppedAt = Time.Now;
        game.Run(1);
        // The run of one second leaves the game's clock where it was.
        Assert.Equal(stoppedAt, Time.Now);
        Assert.Single(game.Visible<AdCard>());

        game.Tap(game.The<Button>());
        Assert.False(game.World.IsSuspended);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_video_ready_only_an_advertisement_free_account_gets_its_reward(bool adFree)
    {
        using var game = HeadlessGame.StartInLobby(new() { Account = account => account.AdFree = adFree });
        game.Ads.IsAvailable = false;

        Assert.Equal(adFree, AdManager.PayWithAd());
        game.Run(0.3f);

        // The failure message goes only to the account that was refused, and no advertisement
        // counts as shown in either case.
        Assert.Equal(!adFree, game.VisibleTexts.Contains("open ad fail."));
        Assert.Equal(0, game.Ads.Shown);
    }
}
