/*
 * Keeps widgets working that the other battle tests do not reach. The plain end screen is raised
 * by its event in a real run and followed back to the lobby. The loose cells are built from their
 * layouts in an empty game, filled by init and left to run.
 */
namespace Marrowgale.Game.Tests;

public sealed class DormantWidgetTests
{
    [Fact]
    public void The_plain_end_screen_shows_the_run_and_leads_to_the_lobby()
    {
        using var run = BattlePlay.Enter();
        Events.Raise(GameEvent.GetGold, 77);
        Events.Raise(GameEvent.OpenFailUI);
        Assert.Equal("77", run.Await<FailUI>().coinText.Value);
        Assert.True(GameManager.Instance.pause);

        run.Game.Tap("Back");
        run.Game.Run(0.5f);
        run.AssertPlaying();
        Assert.Null(Player.Instance);
        Assert.Contains("Start", run.Game.VisibleTexts);
    }

    [Fact]
    public void The_unused_cells_show_what_they_are_given_and_a_sparkle_leaves_the_screen()
    {
        using var game = HeadlessGame.Empty();
        var (sparkle, cell) = (ChestWidgetLayout.BuildSparkle(), ChestWidgetLayout.BuildAwardCell());
        var property = PausePropertyLayout.Build();
        game.Show(sparkle, cell, property);

        // Positions count from the centre, so the sparkle starts at the bottom edge. Within 1.3
        // seconds it must climb a full screen height, until even its lower edge is past the top.
        sparkle.init(new(0, -Screen.Height / 2f));
        cell.init(new(40, 80), Picture.Load("ui/icon_gold"));
        property.init(new() { name = "Vigour" });
        game.Run(1.3f);

        Assert.True(sparkle.Node.WorldArea.Min.Y > Screen.Height);
        Assert.True(cell.icon.IsRunning);
        Assert.Contains("Vigour", game.VisibleTexts);
    }
}
