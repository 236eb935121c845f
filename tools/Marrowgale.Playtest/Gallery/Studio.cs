using Marrowgale.Server;

namespace Marrowgale.Playtest;

/// <summary>Gives a gallery scene its games, takes its pictures and counts what goes wrong.</summary>
sealed class Studio(string folder, string sceneName) : IDisposable
{
    readonly List<HeadlessGame> games = [];
    int overflows;

    public int Pictures { get; private set; }
    public int Errors => overflows + games.Sum(game => game.Worlds.ErrorCount);

    /// <inheritdoc cref="HeadlessGame.Start"/>
    public HeadlessGame Start() => Use(HeadlessGame.Start(HeadlessOptions.Lenient));

    /// <inheritdoc cref="HeadlessGame.StartInLobby"/>
    public HeadlessGame StartInLobby(Action<Account>? account = null) =>
        Use(HeadlessGame.StartInLobby(HeadlessOptions.Lenient with { Account = account }));

    /// <inheritdoc cref="HeadlessGame.Empty"/>
    public HeadlessGame Empty() => Use(HeadlessGame.Empty(HeadlessOptions.Lenient));

    /// <summary>Makes a game the one that is photographed from now on, and disposes of it in the end.</summary>
    public HeadlessGame Use(HeadlessGame game)
    {
        games.Add(game);
        return game;
    }

    /// <summary>Photographs the latest game. A visible text that overflows its rectangle is an error.</summary>
    public void Snap(string name)
    {
        var game = games[^1];
        string file = $"{sceneName}-{name}.png";
        game.Screenshot(Path.Combine(folder, file));
        Pictures++;
        foreach (var text in game.Visible<Text>().Where(text => text.Overflows))
        {
            Console.Error.WriteLine($"{file}: \"{text.Value}\" overflows {text.Node}.");
            overflows++;
        }
    }

    /// <summary>Waits for the server, and then so many seconds for what its answer opens.</summary>
    public void SnapAfterReplies(string name, float seconds)
    {
        games[^1].AwaitReplies();
        games[^1].Run(seconds);
        Snap(name);
    }

    public void Dispose() => games.ForEach(game => game.Dispose());
}
