/*
 * Reads the account, the economy's settings and the turn's time into one PlayerData, and changes
 * none of them. Limits and prices travel beside the counts they apply to, such as the energy
 * purchases made today and the most allowed. Build the record after the rules have run, since it
 * shows balances as they stand at that moment.
 */
namespace Marrowgale.Server;

/// <summary>Turns an account into the record that the game is sent.</summary>
static class PlayerRecord
{
    // No list may be left out: the game reads an absent one as "unchanged", or as "every award claimed".
    public static PlayerData Of(Turn turn)
    {
        var (account, economy) = (turn.Account, turn.Economy);
        // The time without advertisements is sent as a flag and as what remains: with AdFreeUntil
        // at 100, a turn at 70 gives true and 30, while one at 100 or later gives false and 0,
        // never a negative time. Drawings are sorted by type because a dictionary promises no
        // order of its own. The pieces and claimed awards are passed on from the account's own
        // collections.
        return new PlayerData
        {
            id = turn.AccountId.ToString(),
            gold = account.Gold,
            diamond = account.Diamond,
            productPurchaseList = [.. account.Purchases.Keys],
            talentInfoList =
            [
                .. account.Talents.Select(talent => new TalentServerData
                {
                    id = talent.Key,
                    level = talent.Value,
                }),
            ],
            extra = new PlayerExtraData
            {
                todayBuyProductList = Records(account.Today.Purchases),
                buyProductList = Records(account.Purchases),
                equipList = account.Pieces,
                drawingList =
                [
                    .. account
                        .Drawings.OrderBy(stack => stack.Key)
                        .Select(stack => new Drawing { type = stack.Key, amount = stack.Value }),
                ],
                jumpAd = account.AdFreeUntil > turn.Now,
                jumpAdRemainTime = Math.Max(0, account.AdFreeUntil - turn.Now),
                perpetualJumpAd = account.AdFree,
                loginTime = account.SignedInAt,
                themeLevelAwards = account.ClaimedAwards,
                theme = account.Theme,
                themeLevel = account.ThemeLevel,
                themeLevelMonsterTime = account.BestWave,
                level = account.Level,
                exp = account.Exp,
                maxExp = economy.ExpOfLevel(account.Level),
                energy = account.Energy,
                maxEnergy = economy.MaxEnergy,
                enterGameNeedEnergy = economy.EnterGameNeedEnergy,
                buyEnergyTime = account.Today.EnergyPurchases,
                buyEnergyMaxTime = economy.BuyEnergyMaxTime,
                buyEnergyCost = economy.BuyEnergyCost,
                buyIncEnergy = economy.BuyIncEnergy,
                freeGetEnergyTime = account.Today.FreeEnergyGrants,
                freeGetEnergyMaxTime = economy.FreeGetEnergyMaxTime,
                freeIncEnergy = economy.FreeIncEnergy,
                resurgencedCost = economy.ResurgencedCost,
                monsterAwardDoubleCost = economy.MonsterAwardDoubleCost,
                refreshSkillCost = economy.RefreshSkillCost,
                tutorialStep = account.Tutorial,
            },
        };
    }

    /// <summary>
    /// Each product id becomes one record with its count, so an entry of 7 with 2 gives id 7 and
    /// times 2. No purchases give an empty list rather than null.
    /// </summary>
    static List<BuyProductRecord> Records(Dictionary<int, int> purchases) =>
        [.. purchases.Select(bought => new BuyProductRecord { id = bought.Key, times = bought.Value })];
}
