/*
 * Fills a fresh account with random progress for the monkey's advanced mode. All draws come from
 * the caller's random source, so the order of the statements decides which account a seed yields.
 */
using Marrowgale.Server;

namespace Marrowgale.Playtest;

/// <summary>An account well on its way, or at its end: stages, talents, a full bag and money to waste.</summary>
static class Veteran
{
    public static void Furnish(Account account, Random random)
    {
        Stage.All[random.Next(1, Stage.All.Count)].Unlock(account);
        // Comes after Unlock, so that one account in five ends up with these values whatever stage
        // was drawn.
        if (random.Next(5) == 0)
            (account.Theme, account.ThemeLevel) = (ThemeId.Max, 0);
        (account.Gold, account.Diamond) = (random.Next(2_000_000), random.Next(20_000));
        (account.Level, account.Energy) = (random.Next(5, 40), random.Next(100));

        // Takes the first 30 to 69 rows; a later row of the same talent overwrites the level of an
        // earlier one.
        foreach (var talent in TalentRows().Take(random.Next(30, 70)))
            account.Talents[talent.id] = talent.level;
        foreach (var type in Enum.GetValues<EquipType>().Skip(1))
            account.Drawings[type] = random.Next(2000);
        EquipId[] ids = [.. Enum.GetValues<EquipId>().Skip(1)];
        for (int left = random.Next(20, 200); left > 0; left--)
            account.AddPiece(ids[random.Next(ids.Length)], (EquipQuality)random.Next(1, 6));
    }

    static List<TalentInfo> TalentRows()
    {
        TalentData.Instance.init();
        return TalentConfig.list;
    }
}
