/*
 * Buy looks up the row for the talent and level, checks it against what the account owns, then
 * takes the gold and records the level.
 */
namespace Marrowgale.Server;

/// <summary>Talents are bought with gold, strictly in the order of their chain.</summary>
static class TalentRules
{
    public static BuyTalentResult Buy(Turn turn, TalentId id, int level)
    {
        var (account, chain) = (turn.Account, turn.Tables.Talents);
        var talent =
            chain.Find(row => row.id == id && row.level == level)
            ?? throw new RefusedException("unknown talent");
        // A row with none at the index below it starts the chain and needs nothing owned.
        var before = chain.Find(row => row.index == talent.index - 1);
        RefusedException.ThrowIf(Owns(account, talent), "already owned");
        RefusedException.ThrowIf(before is not null && !Owns(account, before), "talent locked");

        account.ChangeGold(-talent.price);
        account.Talents[id] = level;
        return new();
    }

    /// <summary>
    /// One level is kept per talent, so a stored 3 also owns levels 1 and 2.
    /// </summary>
    static bool Owns(Account account, TalentInfo talent) =>
        account.Talents.GetValueOrDefault(talent.id) >= talent.level;
}
