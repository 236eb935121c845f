/*
 * Each way raises the day's count, refuses if that passes the limit, and only then changes the
 * balances.
 */
namespace Marrowgale.Server;

/// <summary>The two ways to more energy than time gives, each a few times a day.</summary>
static class EnergyRules
{
    public static BuyEnergyResult Buy(Turn turn)
    {
        var (account, economy) = (turn.Account, turn.Economy);
        // With a limit of 3, the third purchase raises the count to 3 and passes; the fourth
        // raises it to 4 and is refused, and the refusal drops that increase.
        RefusedException.ThrowIf(
            ++account.Today.EnergyPurchases > economy.BuyEnergyMaxTime,
            "daily limit reached"
        );
        account.ChangeDiamonds(-economy.BuyEnergyCost);
        account.ChangeEnergy(economy.BuyIncEnergy);
        return new();
    }

    public static FreeGetEnergyResult TakeFree(Turn turn)
    {
        var (account, economy) = (turn.Account, turn.Economy);
        RefusedException.ThrowIf(
            ++account.Today.FreeEnergyGrants > economy.FreeGetEnergyMaxTime,
            "daily limit reached"
        );
        account.ChangeEnergy(economy.FreeIncEnergy);
        return new();
    }
}
