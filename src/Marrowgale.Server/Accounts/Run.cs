namespace Marrowgale.Server;

/// <summary>A run that has been paid for with energy.</summary>
public sealed class Run
{
    /// <summary>The sign-in that opened it, so that two copies of the game do not close each other's runs.</summary>
    public long SignIn { get; set; }

    /// <summary>The second on the server's clock.</summary>
    public long OpenedAt { get; set; }
    public bool Revived { get; set; }

    /// <summary>How many boss awards have been tripled for diamonds.</summary>
    public int Triplings { get; set; }

    /// <summary>The report that closed the run, by which its repeat is known. Null while the run is open.</summary>
    public string? SettledAs { get; set; }
}
