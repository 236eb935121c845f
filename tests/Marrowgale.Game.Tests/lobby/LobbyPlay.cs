using Marrowgale.Server;

namespace Marrowgale.Game.Tests;

/// <summary>What the lobby's tests do again and again.</summary>
static class LobbyPlay
{
    public static HeadlessGame Open(Action<Account>? prepare = null) =>
        HeadlessGame.StartInLobby(new() { Account = prepare });

    /// <summary>The energy is as of now, so that none has come back by the time the lobby opens.</summary>
    public static HeadlessGame OpenWith(int energy, int diamonds = 0, int stagesCleared = 0)
    {
        var clock = new ManualClock();
        return HeadlessGame.StartInLobby(
            new()
            {
                Clock = clock,
                Account = account =>
                {
                    (account.Energy, account.EnergySince) = (energy, clock.GetUtcNow().ToUnixTimeSeconds());
                    (account.Diamond, account.ThemeLevel) = (diamonds, stagesCleared);
                },
            }
        );
    }

    public static bool Shows<T>(this HeadlessGame game)
        where T : Component => game.Visible<T>().Count > 0;

    public static T The<T>(this HeadlessGame game)
        where T : Component => Assert.Single(game.Visible<T>());

    public static void TapTab(this HeadlessGame game, int tab) =>
        game.Tap(MainUIButtonManager.instance.list[tab]);

    /// <summary>Taps the topmost button that is made of a picture, such as "ui/close".</summary>
    public static void TapPicture(this HeadlessGame game, string path) =>
        game.Tap(game.Visible<Image>().Last(image => image.Picture?.File == path));

    /// <summary>Taps a caption, and the same spot again in the very next frame.</summary>
    public static void TapTwice(this HeadlessGame game, string caption)
    {
        game.Tap(caption);
        game.Tap(Pointer.Current.Position);
    }

    /// <summary>Taps captions one after another, each time waiting for the server and the next dialog.</summary>
    public static void Answer(this HeadlessGame game, params string[] captions)
    {
        foreach (string caption in captions)
        {
            game.Tap(caption);
            game.AwaitReplies();
            game.Run(0.3f);
        }
    }

    /// <summary>The cells of the pieces in view.</summary>
    public static List<EquipGrid> BagCells(this HeadlessGame game)
    {
        var pieces = game.The<Bag>().equipContent;
        return game.Visible<EquipGrid>().FindAll(cell => cell.Node.Parent == pieces);
    }
}
