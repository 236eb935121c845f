/*
 * Raises the loading screen's open and close events by hand, with no run under way, and checks
 * that the game is paused while the screen is up and that closing it leaves the tutorial step at
 * Non.
 */
namespace Marrowgale.Game.Tests;

public sealed class EnteringScreenTests
{
    [Fact]
    public void Without_a_run_it_stays_up_and_closing_it_resumes_but_starts_no_tutorial()
    {
        using var game = HeadlessGame.StartInLobby();
        Events.Raise(GameEvent.OpenEntergameLoadingUI);
        game.Run(6);
        Assert.Single(game.Visible<EnterGameLoadingUI>());
        Assert.True(GameManager.Instance.pause);

        Events.Raise(GameEvent.CloseEntergameLoadingUI);

        Assert.Empty(game.Visible<EnterGameLoadingUI>());
        Assert.False(GameManager.Instance.pause);
        Assert.Equal(TutorialStep.Non, GameInfo.Instance.tutorialManager.step);
    }
}
