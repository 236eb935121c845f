/*
 * Checks the lobby's tab bar, the screens its tabs bring up and its energy bar in a headless game.
 * Each test starts a game of its own, acts by tap or raised event, then reads node positions and
 * visible screens.
 */
namespace Marrowgale.Game.Tests;

public sealed class ShellTests
{
    [Theory]
    [InlineData(TutorialStep.ControlRocker, "2 4")]
    [InlineData(TutorialStep.UnlockTalent, "2 3 4")]
    [InlineData(TutorialStep.Finish, "1 2 3 4")]
    public void The_tutorial_step_decides_which_tabs_take_a_tap(TutorialStep step, string open)
    {
        using var game = LobbyPlay.Open(account => account.Tutorial = step);

        // Where is lazy, so the taps happen one at a time, from tab 0 to tab 4, as string.Join
        // reads the result.
        var taken = Enumerable
            .Range(0, 5)
            .Where(tab =>
            {
                game.TapTab(tab);
                return MainUIButtonManager.instance.chooseIndex == tab;
            });

        Assert.Equal(open, string.Join(' ', taken));
    }

    [Fact]
    public void The_chosen_tab_is_twice_as_wide_and_a_lock_stops_only_taps()
    {
        using var game = LobbyPlay.Open();
        var bar = MainUIButtonManager.instance;
        Assert.Equal([-312.5f, -187.5f, 0, 187.5f, 312.5f], bar.list.Select(tab => tab.Node.LocalPosition.X));

        // The bar is 750 wide: four tabs of 125 and the chosen one of 250. Tab 3 then spans 0 to
        // 250, which puts its centre at 125.
        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Talents);

        Assert.Equal(
            [-312.5f, -187.5f, -62.5f, 125, 312.5f],
            bar.list.Select(tab => tab.Node.LocalPosition.X)
        );
        Assert.Equal(125, bar.moveBtnBg.Node.LocalPosition.X);
        Assert.True(game.Shows<TalentUI>());
        Assert.False(game.Shows<LevelUI>());
    }

    [Fact]
    public void The_store_tab_keeps_the_last_screen_until_its_list_has_come()
    {
        using var game = HeadlessGame.Start();
        game.Network.Fail("/store", Fault.DropReply);
        game.AwaitLobby();

        game.TapTab(LobbyTab.Store);

        Assert.Equal(LobbyTab.Store, MainUIButtonManager.instance.chooseIndex);
        Assert.True(game.Shows<LevelUI>());
    }

    /// <summary>
    /// The bar's x is 147 times the filled share, held between 0 and 1: 5/20 gives 36.75, 30/20
    /// stops at 147, and a maximum of 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 36.75f)]
    [InlineData(30, 20, 147)]
    [InlineData(5, 0, 0)]
    public void The_energy_bar_runs_from_empty_to_full(int energy, int maximum, float x)
    {
        using var game = LobbyPlay.Open();
        (GameInfo.Instance.energy, GameInfo.Instance.maxEnergy) = (energy, maximum);

        Events.Raise(GameEvent.RefreshEnergy);

        Assert.Contains($"{energy}/{maximum}", game.VisibleTexts);
        Assert.Equal(x, StartUI.Instance.energyBar.LocalPosition.X);
    }
}
