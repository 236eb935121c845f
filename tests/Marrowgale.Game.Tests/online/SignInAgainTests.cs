using static Marrowgale.Game.Tests.StorePlay;

namespace Marrowgale.Game.Tests;

/// <summary>A server that forgets the game's sign-in in the middle of a session, and a sign-in that is slow or fails.</summary>
public sealed class SignInAgainTests
{
    static StoreUI Store => StoreUI.Instance;

    [Fact]
    public void A_forgotten_token_is_renewed_without_a_word_and_the_tapped_request_goes_through()
    {
        using var game = Open();
        int gold = game.ServerAccount.Gold;
        OpenStore(game);
        game.ForgetSignIn();
        Buy(game, Store.goldsGridList[0]);
        Assert.Equal(gold + Store.goldsGridList[0].info.gold, game.ServerAccount.Gold);

        game.ForgetSignIn();
        game.TapPicture("ui/close");
        game.Run(0.5f);
        game.TapTab(LobbyTab.Stages);
        game.Run(0.5f);
        StartFromLobby(game);

        Assert.NotNull(GameManager.Instance.curGameContent);
        Assert.Equal(
            ["/buyProduct", "/auth", "/buyProduct", "/enterGame", "/auth", "/enterGame"],
            game.Network.Paths[^6..]
        );
        Assert.False(game.Shows<LoadingErrorUI>() || game.Shows<ToastUI>());
    }

    [Fact]
    public void When_signing_in_again_fails_the_lobby_says_so_and_try_again_mends_it()
    {
        using var game = Open();
        game.ForgetSignIn();
        game.Network.Fail("/auth");
        StartFromLobby(game);

        Assert.Contains("Error Code: SignInError", game.VisibleTexts);
        AssertInLobby(game);

        game.Tap("Try Again");
        game.AwaitReplies();
        Assert.False(game.Shows<LoadingErrorUI>());
        StartFromLobby(game);
        Assert.NotNull(GameManager.Instance.curGameContent);
        Assert.Equal(1, Lobbies(game));
    }

    /// <summary>Between Try Again and the answer of the sign-in there is no token.</summary>
    [Theory]
    [InlineData(Fault.Delay)]
    [InlineData(Fault.DropRequest)]
    public void A_start_tapped_while_signing_in_again_waits_for_it(Fault signIn)
    {
        using var game = SignInErrorOverLobby();
        game.Network.Fail("/auth", signIn);
        game.Tap("Try Again");
        game.Tap("Start");
        game.AwaitReplies();

        if (signIn == Fault.Delay)
            Assert.NotNull(GameManager.Instance.curGameContent);
        else
        {
            Assert.Contains("Error Code: SignInError", game.VisibleTexts);
            AssertInLobby(game);
        }
    }

    [Fact]
    public void A_purchase_made_while_signing_in_again_is_made_and_the_store_sells_again()
    {
        using var game = SignInErrorOverLobby();
        int gold = game.ServerAccount.Gold;
        var pack = Store.goldsGridList[0];
        OpenStore(game);
        game.Network.Fail("/auth", Fault.Delay);
        game.Tap("Try Again");
        Buy(game, pack);
        game.Tap("Again");
        Settle(game);

        Assert.Equal(gold + 2 * pack.info.gold, game.ServerAccount.Gold);
    }

    /// <summary>
    /// The quiet sign-in fails at the end of a run; the player leaves the settle screen and takes his time, and never
    /// taps the lobby's Try Again. The report asks for a sign-in itself, backing off, until one comes.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(600)]
    public void A_run_that_ends_without_a_sign_in_is_credited_once_when_a_sign_in_comes_back(int seconds)
    {
        using var run = BattlePlay.Enter();
        int gold = run.Game.ServerAccount.Gold;
        Events.Raise(GameEvent.GetGold, 300);
        run.Die();
        run.Await<ResurgenceUI>();
        run.Game.ForgetSignIn();
        run.Game.Network.Fail("/auth", times: 3);
        int signIns = run.Game.Network.Count("/auth");
        run.Game.Tap("Give up");
        run.Await<SettleUI>();
        run.Game.Tap("Confirm");
        run.Game.Run(Math.Min(seconds, 5));
        Assert.Contains("Error Code: SignInError", run.Game.VisibleTexts);
        Assert.Contains(ReportNotice.Words, run.Game.VisibleTexts);

        run.Game.Run(seconds);
        run.Game.AwaitReplies();

        // The quiet one, two that failed and the one that came, all asked for by the report.
        Assert.Equal(signIns + 4, run.Game.Network.Count("/auth"));
        Assert.Single(run.Game.Network.Requests, request => request.Path == "/settle" && !request.Refused);
        Assert.Equal((gold + 300, gold + 300), (run.Game.ServerAccount.Gold, GameInfo.Instance.gold));
        Assert.DoesNotContain("The run's rewards could not be saved.", run.Game.VisibleTexts);
    }

    static HeadlessGame Open() => LobbyPlay.Open(account => account.Diamond = 50);

    /// <summary>The server has forgotten the sign-in, and the quiet one that followed has failed.</summary>
    static HeadlessGame SignInErrorOverLobby()
    {
        var game = Open();
        game.ForgetSignIn();
        game.Network.Fail("/auth");
        Server.Instance.loadStore();
        game.AwaitReplies();
        Assert.Contains("Error Code: SignInError", game.VisibleTexts);
        return game;
    }

    static void OpenStore(HeadlessGame game)
    {
        Events.Raise(GameEvent.OpenMainUIChildUI, LobbyTab.Store);
        game.Run(0.5f);
    }

    static void StartFromLobby(HeadlessGame game)
    {
        game.Tap("Start");
        game.AwaitReplies();
    }

    static void AssertInLobby(HeadlessGame game)
    {
        Assert.Null(GameManager.Instance.curGameContent);
        Assert.True(game.Shows<StartUI>() && game.Shows<MainUIButtonManager>());
        Assert.False(GameManager.Instance.pause);
    }

    static int Lobbies(HeadlessGame game) =>
        game.All<Canvas>().Count(canvas => canvas.Order == (int)CanvasOrder.Lobby);
}
