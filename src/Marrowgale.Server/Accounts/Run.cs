namespace Marrowgale.Server;

/// <summary>A run that has been paid for with energy.</summary>
public sealed class Run
{
    /// <summary>The account's own number for it, which the game names in every request about the run. Runs that an
    /// older version opened have none, 0.</summary>
    public int Number { get; set; }

    /// <summary>The sign-in that opened it, so that two copies of the game do not close each other's runs.</summary>
    public long SignIn { get; set; }

    /// <summary>The second on the server's clock.</summary>
    public long OpenedAt { get; set; }
    public bool Revived { get; set; }

    /// <summary>How many boss awards have been tripled for diamonds.</summary>
    public int Triplings { get; set; }

    /// <summary>How many level-up offers have been drawn again for diamonds.</summary>
    public int Redraws { get; set; }

    /// <summary>The report that closed the run, by which its repeat is known. Null while the run is open.</summary>
    public string? SettledAs { get; set; }

    /// <summary>Its sign-in entered another run before reporting this one, which so can no longer be settled.</summary>
    public bool Abandoned { get; set; }
}
