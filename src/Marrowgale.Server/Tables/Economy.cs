namespace Marrowgale.Server;

/// <summary>"Server/economy": what a new account holds, and the prices and rates outside the store.</summary>
sealed class Economy
{
    public required int StartGold { get; init; }
    public required int StartDiamond { get; init; }

    /// <summary>Time refills energy up to here. Purchases and grants may go beyond.</summary>
    public required int MaxEnergy { get; init; }
    public required int SecondsPerEnergy { get; init; }
    public required int EnterGameNeedEnergy { get; init; }
    public required int BuyEnergyCost { get; init; }
    public required int BuyIncEnergy { get; init; }
    public required int BuyEnergyMaxTime { get; init; }
    public required int FreeIncEnergy { get; init; }
    public required int FreeGetEnergyMaxTime { get; init; }

    public required int ResurgencedCost { get; init; }
    public required int MonsterAwardDoubleCost { get; init; }
    public required int RefreshSkillCost { get; init; }

    public required int ExpPerWave { get; init; }
    public required int ExpPerClear { get; init; }
    public required int FirstLevelExp { get; init; }
    public required int ExtraExpPerLevel { get; init; }

    /// <summary>The experience that takes an account from this level to the next.</summary>
    public int ExpOfLevel(int level) => FirstLevelExp + ExtraExpPerLevel * (level - 1);
}
