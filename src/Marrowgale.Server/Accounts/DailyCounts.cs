namespace Marrowgale.Server;

/// <summary>What an account has used of its daily allowances.</summary>
public sealed class DailyCounts
{
    /// <summary>The UTC day that the counts are for, in days since 1970.</summary>
    public long Day { get; set; }
    public int EnergyPurchases { get; set; }
    public int FreeEnergyGrants { get; set; }
    public Dictionary<int, int> Purchases { get; set; } = [];
}
