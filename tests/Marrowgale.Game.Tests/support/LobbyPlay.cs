using Marrowgale.Server;

namespace Marrowgale.Game.Tests;

/// <summary>What tests do again and again in the lobby.</summary>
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

    /// <summary>Taps through the news of the talents and the finger's three steps, up to the question of buying.</summary>
    public static void FollowTheFinger(this HeadlessGame game)
    {
        for (int step = 0; step < 4; step++)
        {
            game.Tap(Screen.Center);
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
