/*
 * Follows a stage from the player's progress, through the stage map, into a run and back to the
 * lobby. Progress is a theme and the number of its stages cleared, written to the account before
 * the lobby opens; the tests then compare the labels, cells and path that come of it. The entry
 * tests put faults on the network and compare what the game shows with what the server has
 * recorded, since the two can differ after a lost reply.
 */
namespace Marrowgale.Game.Tests;

public sealed class StageChoiceTests
{
    const ThemeId Forest = ThemeId.KuWeiSenLin;
    const ThemeId Mine = ThemeId.ShenMiKuangMai;

    /// <summary>
    /// The level counts cleared stages, and one more is open, up to the end of the theme. Forest 4
    /// gives next stage 1-5 and 5 open cells. Forest 10 completes its ten stages, so the next is
    /// 2-1, while the map still opens on Forest with stage 10 selected and one cell open in Mine.
    /// Past the last stage the label stays at 2-20, and ThemeId.Max with level 0 reads the same as
    /// Mine 20.
    /// </summary>
    [Theory]
    [InlineData(Forest, 4, "1-5", "unlock: 4/10", 5, 0)]
    [InlineData(Forest, 10, "2-1", "unlock: 10/10", 10, 1)]
    [InlineData(Mine, 20, "2-20", "unlock: 20/20", 20, 10)]
    [InlineData(ThemeId.Max, 0, "2-20", "unlock: 20/20", 20, 10)]
    public void Progress_decides_the_next_stage_and_the_open_cells(
        ThemeId theme,
        int level,
        string next,
        string count,
        int open,
        int openInOther
    )
    {
        using var game = LobbyPlay.Open(account => (account.Theme, account.ThemeLevel) = (theme, level));
        Assert.Equal(next, game.The<LevelUI>().levelText.Value);

        game.Tap("Stages");
        var map = game.The<ChooseLevelUI>();
        Assert.Contains(count, game.VisibleTexts);
        Assert.Equal(open, map.list.Count(cell => cell.unlock));
        var chosen = Assert.Single(map.list, cell => cell.selected);
        Assert.Equal(open, chosen.level);
        // Asking the pointer what lies at the cell's position proves that it can be tapped where
        // it stands, not just that it is marked as selected.
        Assert.Equal(chosen.btn, Pointer.ButtonAt(chosen.Node.Position));

        game.TapPicture("ui/arrow");
        Assert.Equal(openInOther, map.list.Count(cell => cell.unlock));

        game.TapPicture("ui/back");
        Assert.True(game.Shows<LevelUI>());
    }

    [Fact]
    public void The_path_joins_every_stage_to_the_one_before()
    {
        using var game = LobbyPlay.Open(account => (account.Theme, account.ThemeLevel) = (Mine, 7));
        game.Tap("Stages");
        var cells = game.The<ChooseLevelUI>().list;

        Assert.False(cells[0].hLine.IsRunning || cells[0].vLine.IsRunning);
        foreach (var (before, cell) in cells.Zip(cells.Skip(1)))
        {
            var line = Assert.Single([cell.hLine, cell.vLine], piece => piece.IsRunning);
            // Grown by one unit so that a line which ends right at a cell's centre still counts as
            // reaching it.
            var reach = line.Node.WorldArea.Grown(1);
            Assert.True(reach.Contains(before.Node.Position) && reach.Contains(cell.Node.Position));
            // A line lights up when its cell is cleared, not when it opens: with 7 cleared, stage
            // 8 can be played but the line to it is still off.
            Assert.Equal(cell.level <= 7, line.Picture!.File.EndsWith("_on"));
        }
    }

    // The window onto the path scrolls to the furthest open stage; a cell, with the star or lock that hangs
    // from it, shows whole or not at all, so that no scraps of a row peep in at the window's edge.
    [Theory]
    [InlineData(Mine, 1)]
    [InlineData(Mine, 13)]
    [InlineData(Mine, 20)]
    [InlineData(Forest, 4)]
    public void The_window_onto_the_path_shows_whole_cells(ThemeId theme, int level)
    {
        using var game = LobbyPlay.Open(account => (account.Theme, account.ThemeLevel) = (theme, level));
        game.Tap("Stages");
        var map = game.The<ChooseLevelUI>();
        var window = map.scrollRect.Node.WorldArea;

        int shown = 0;
        foreach (var cell in map.list)
        {
            var mark = cell.unlock ? cell.ThroughMark : cell.LockMark;
            var face = cell.bgImage.Node.WorldArea;
            // The smallest box round both the cell's face and its mark, because the mark can stick
            // out beyond the face.
            var whole = new Box(
                Vector2.Min(face.Min, mark.WorldArea.Min),
                Vector2.Max(face.Max, mark.WorldArea.Max)
            );
            if (!window.Overlaps(whole))
                continue;
            Assert.True(window.Contains(whole), $"stage {cell.level} is cut by the window's edge");
            shown++;
        }
        // Keeps the loop from passing on nothing, as it would if every cell lay outside the
        // window.
        Assert.InRange(shown, 10, 15);
    }

    [Fact]
    public void A_stage_chosen_on_the_map_is_entered_once_and_nothing_of_the_lobby_stays()
    {
        using var game = LobbyPlay.OpenWith(energy: 5, stagesCleared: 4);
        game.Tap("Stages");
        game.Tap("1-2");
        // Four cleared stages open the first five, so index 8, stage 9, is locked. Tapping it must
        // leave 1-2 as the choice.
        game.Tap(game.The<ChooseLevelUI>().list[8]);

        game.TapTwice("Start 1-2");
        game.RunUntil(() => !game.Shows<EnterGameLoadingUI>());

        Assert.Equal(2, GameInfo.Instance.themeLevelInfo!.level);
        Assert.Equal(1, game.Network.Count("/enterGame"));
        Assert.Equal(0, game.ServerAccount.Energy);
        var lobby = StartUI.Instance.Node.Parent!;
        // A hidden renderer is not enough: a node that still blocks the pointer would swallow
        // touches meant for the run, so both kinds are looked for.
        Assert.DoesNotContain(
            lobby.FindAll<Component>(),
            part => part.IsRunning && (part is Renderer || part.Node.BlocksPointer)
        );
    }

    [Theory]
    [InlineData(Fault.DropRequest, false)]
    [InlineData(Fault.DropReply, false)]
    [InlineData(Fault.Garble, true)]
    public void A_failed_entry_returns_to_the_lobby_with_a_message(Fault fault, bool fromMap)
    {
        using var game = LobbyPlay.Open();
        game.Network.Fail("/enterGame", fault);
        if (fromMap)
            game.Tap("Stages");

        game.Tap(fromMap ? "Start 1-1" : "Start");
        game.AwaitReplies();

        Assert.True(game.Shows<ToastUI>());
        Assert.True(
            game.Shows<StartUI>() && game.Shows<MainUIButtonManager>() && game.Shows<LobbyBackdrop>()
        );
        Assert.False(GameManager.Instance.pause);
        Assert.Equal(TutorialStep.Non, GameInfo.Instance.tutorialManager.step);

        // The fault is used up by the first entry, so this one must get through. It would not if
        // the failure had left the game paused or the button dead.
        game.Tap("Start");
        game.AwaitReplies();
        Assert.NotNull(GameManager.Instance.curGameContent);
    }

    [Fact]
    public void After_a_lost_reply_that_took_the_last_energy_the_next_start_offers_more()
    {
        using var game = LobbyPlay.OpenWith(energy: 5);
        // Only the reply is lost, so the server has already taken the 5 energy. The second start
        // must work from the server's 0, not from the 5 the game last knew.
        game.Network.Fail("/enterGame", Fault.DropReply);

        game.Answer("Start", "Start");

        Assert.True(game.Shows<EnergyTipUI>());
    }

    [Fact]
    public void A_stage_without_a_row_costs_no_energy_and_leaves_the_lobby_open()
    {
        using var game = LobbyPlay.Open();
        game.Tap("Stages");
        // Forest ends at stage 10, so 11 has no row. The button still reads 1-1 because only the
        // stored choice is changed.
        GameInfo.Instance.enterLevel = 11;

        game.Tap("Start 1-1");
        game.AwaitReplies();

        Assert.Equal(0, game.Network.Count("/enterGame"));
        Assert.True(game.Shows<ToastUI>() && game.Shows<StartUI>() && game.Shows<ChooseLevelUI>());
        Assert.False(GameManager.Instance.pause);
    }

    [Fact]
    public void A_late_settlement_moves_the_stage_tab_on()
    {
        using var game = LobbyPlay.Open();
        // Entering through the server object rather than the Start button leaves the lobby's stage
        // tab up, so its label can be read once the settlement has come.
        Server.Instance.enterGame(() => { }, null);
        game.AwaitReplies();
        var account = GameInfo.Instance;
        (account.enterThemeId, account.enterLevel) = (Forest, 1);
        (account.throughLevel, account.curThemeLevelMonsterTime) = (true, 7);
        game.SkipBattle();

        Server.Instance.settle(new MonsterAward(), 0);
        game.AwaitReplies();

        Assert.Equal("1-2", game.The<LevelUI>().levelText.Value);
    }
}
