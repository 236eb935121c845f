namespace Marrowgale.Game;

/// <summary>Everything beyond the engine that the game takes from its host.</summary>
public sealed record GameServices
{
    static readonly PerWorld<GameServices> current = new(() =>
        throw new InvalidOperationException("This world has no services.")
    );

    /// <summary>The current world's services. The host sets them before it builds the scene.</summary>
    public static GameServices Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public required IHttp Http { get; init; }
    public required ISignIn SignIn { get; init; }
    public required IAdvertising Ads { get; init; }
    public required IAnalytics Analytics { get; init; }

    /// <summary>Where the game may keep files between launches.</summary>
    public required string DataFolder { get; init; }
    public GameSettings Settings { get; init; } = new();
}
