/*
 * Checks what the lobby does when answers come late or not at all. Each test sets a fault on the
 * game's network or puts the client's progress out of range, acts as a player would, and then
 * looks at the visible screens and the requests counted. The tests about the store's catalogue
 * start the game without waiting for the lobby, because their fault must be in place before the
 * catalogue is fetched.
 */
namespace Marrowgale.Game.Tests;

/// <summary>A hasty player on a bad network.</summary>
public sealed class SlowReplyTests
{
    [Fact]
    public void Answers_that_find_the_player_in_a_run_open_nothing_over_it()
    {
        using var game = LobbyPlay.Open(account =>
        {
            (account.Gold, account.Drawings[EquipType.WuQi]) = (5000, 500);
            // Pieces 1 to 3 go into the compound below and piece 4 is resolved.
            for (int piece = 0; piece < 4; piece++)
                account.AddPiece(EquipId.XuZhang, EquipQuality.PuTong);
        });
        // Only entering the run is answered at once, so the three requests below are still open
        // when the run begins.
        game.Network.Faults = request => request.Path == "/enterGame" ? Fault.None : Fault.Delay;
        Server.Instance.buyProduct(StoreConfig.getInfosByTag(ProductTag.Box)[0].id);
        Server.Instance.equipUpQuality(1, 2, 3);
        Server.Instance.equipResolve(4);

        new RiggedRun(game).Enter();
        game.AwaitReplies();

        // Shows that the resolve did go through, so the empty view below is not due to requests
        // that never arrived.
        Assert.DoesNotContain(game.ServerAccount.Pieces, piece => piece.serialNumber == 4);
        Assert.Equal(
            [GameUI.Instance!],
            game.Visible<UIScreen>().Where(screen => screen is not TutorialRockerTipUI)
        );
    }

    /// <summary>
    /// A start that waits for the record goes on only if the player still looks at it when the record comes: here it
    /// comes with the claim's reply, asked for after the start's fetch, or with that fetch itself.
    /// </summary>
    [Theory]
    [InlineData("award")]
    [InlineData("tip")]
    public void A_start_that_waits_leads_into_no_run_from_under_a_dialog_opened_meanwhile(string dialog)
    {
        // One cleared stage makes the first award claimable, which the "award" case needs.
        using var game = LobbyPlay.OpenWith(energy: 1, stagesCleared: 1);
        // Energy has come back meanwhile, which only the server knows.
        game.Clock.Advance(TimeSpan.FromHours(1));
        // Holds back the record that the start waits for, which leaves time to open a dialog.
        game.Network.Fail("/main", Fault.Delay);
        game.Tap("Start");
        if (dialog == "award")
        {
            game.Tap("Awards");
            game.Tap("Claim");
        }
        else
            game.Tap(StartUI.Instance.goldText);
        game.AwaitReplies();

        // The start was dropped, not postponed: closing the dialog does not revive it, and only
        // the new tap below enters a run.
        Assert.Equal(0, game.Network.Count("/enterGame"));
        Assert.True(StartUI.LobbyIsShown);
        if (dialog == "award")
        {
            Assert.True(game.Shows<LevelAwardSuccessUI>());
            game.Tap("OK");
        }
        game.TapPicture("ui/close");
        game.Tap("Start");
        game.RunUntil(() => GameManager.Instance.curGameContent is not null);
        Assert.Equal(1, game.Network.Count("/enterGame"));
    }

    [Fact]
    public void The_way_to_a_store_without_its_catalogue_leaves_the_page_open()
    {
        using var game = HeadlessGame.Start();
        game.Network.Fail("/store", Fault.DropReply);
        game.AwaitLobby();
        game.Tap("Stages");
        game.Tap(StartUI.Instance.goldText);
        game.Tap("Store");

        Assert.True(game.Shows<ChooseLevelUI>());
    }

    [Fact]
    public void A_catalogue_that_fails_during_a_run_is_reported_after_it()
    {
        using var game = HeadlessGame.Start();
        game.Network.Fail("/store", Fault.DropReply);
        game.AwaitLobby();
        var run = new RiggedRun(game).Enter();
        game.AwaitReplies();
        // During the run the failure stays silent; its dialog must wait until the run is settled.
        Assert.False(game.Shows<LoadingErrorUI>());

        run.GiveUpFromPause();
        run.Settle(won: false);
        game.Answer("Try Again");

        Assert.True(Server.Instance.canOpenStore());
    }

    [Fact]
    public void The_stage_map_opens_for_progress_in_a_theme_that_the_game_lacks()
    {
        using var game = LobbyPlay.Open();
        // Max is itself out of range: the map is expected to fall back to Max - 1, the last theme.
        GameInfo.Instance.theme = ThemeId.Max + 1;
        game.Tap("Stages");

        Assert.Equal(ThemeId.Max - 1, game.The<ChooseLevelUI>().theme);
    }
}
