namespace Marrowgale.Server;

/// <summary>What an account has used of its daily allowances.</summary>
public sealed class DailyCounts
{
    /// <summary>The day that the counts are for: whole days of the server's clock, which began at a UTC midnight.</summary>
    public long Day { get; set; }
    public int EnergyPurchases { get; set; }
    public int FreeEnergyGrants { get; set; }
    public Dictionary<int, int> Purchases { get; set; } = [];
}
