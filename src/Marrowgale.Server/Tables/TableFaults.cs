/*
 * Each In method checks one kind of table and yields a phrase per fault instead of throwing. They
 * are iterators, so nothing is checked until the caller enumerates them; Tables.Read does that by
 * joining the phrases into one error. The checks on loot, products and stage awards also look
 * pieces up through Tables.FindPiece, so they give right answers only once the equipment rows are
 * loaded. The private helpers at the end hold the tests that several tables share.
 */
namespace Marrowgale.Server;

/// <summary>Finds what would make a rule fail or pay out backwards, so that it stops the start and not a request.</summary>
static class TableFaults
{
    public static IEnumerable<string> InEconomy(Economy economy)
    {
        // With the check on ExtraExpPerLevel below, this keeps ExpOfLevel at 1 or more from level
        // 1 up: 100 first and 20 extra give 100 + 20 * 2 = 140 at level 3.
        if (economy.SecondsPerEnergy < 1 || economy.FirstLevelExp < 1)
            yield return "secondsPerEnergy and firstLevelExp must be at least 1";
        if (
            AnyNegative(
                economy.StartGold,
                economy.StartDiamond,
                economy.MaxEnergy,
                economy.EnterGameNeedEnergy,
                economy.BuyEnergyCost,
                economy.BuyIncEnergy,
                economy.FreeIncEnergy,
                economy.ResurgencedCost,
                economy.MonsterAwardDoubleCost,
                economy.RefreshSkillCost,
                economy.ExpPerWave,
                economy.ExpPerClear,
                economy.ExtraExpPerLevel
            )
        )
            yield return "an amount is negative";
    }

    public static IEnumerable<string> InEquipment(List<EquipInfo> rows)
    {
        // Collected before the loop, so a row may stand before or after the row of its next
        // quality.
        var keys = rows.Select(row => (row.id, row.quality, row.level)).ToHashSet();
        foreach (var row in rows)
        {
            if (!IsNamed(row.id) || !IsNamed(row.type) || !IsNamed(row.quality))
                yield return $"{row.id} {row.quality} has an unknown id, type or quality";
            // ChuanShuo is where the chain may end; a row below it needs one of the same id and
            // level, one quality up.
            if (row.quality < EquipQuality.ChuanShuo && !keys.Contains((row.id, row.quality + 1, row.level)))
                yield return $"{row.id} {row.quality} has no next quality";
            if (
                AnyNegative(
                    row.upQualityCostEquipGoldAmount,
                    row.upQualityCostEquipDrawingAmount,
                    row.resolveGold,
                    row.resolveDrawing
                )
            )
                yield return $"{row.id} {row.quality} has a negative amount";
        }
    }

    public static IEnumerable<string> InTalents(List<TalentInfo> rows)
    {
        // The last level seen of each talent; one not seen yet counts as 0, so its first row must
        // be level 1.
        var levels = new Dictionary<TalentId, int>();
        var index = 0;
        // Sorted first, so the order of the rows in the file does not matter.
        foreach (var row in rows.OrderBy(row => row.index))
        {
            // Indexes must run 1, 2, 3 without gap or repeat, and each talent's levels must rise
            // by one. Talents may alternate: A1, B1, A2 passes, but A1, B1, A3 breaks at index 3.
            // Counting goes on from the faulty row, so indexes 1, 3, 4 are reported once, at 3.
            if (row.index != index + 1 || row.level != levels.GetValueOrDefault(row.id) + 1)
                yield return $"the chain breaks at index {row.index}";
            if (!IsNamed(row.id) || row.price < 0)
                yield return $"index {row.index} has an unknown id or a negative price";
            (index, levels[row.id]) = (row.index, row.level);
        }
    }

    public static IEnumerable<string> InLoot(LootLimits loot, Tables tables)
    {
        if (loot.SecondsPerProp < 1 || loot.WaveSeconds < 1 || loot.LongestRunSeconds < 1)
            yield return "secondsPerProp, waveSeconds and longestRunSeconds must be at least 1";
        // The usual stage is not in the dictionary and is appended to be checked alike. A stage of
        // 0 waves fails too, since no boss wave can fit in it.
        if (
            loot
                .OtherStages.Values.Append(loot.UsualStage)
                .Any(size => size.Bosses is [] || size.Bosses.Exists(wave => wave < 1 || wave > size.Waves))
        )
            yield return "every stage needs a boss, and each boss one of the stage's waves";
        if (!HaveRows(tables, loot.BossPieces, [loot.BossPieceQuality]))
            yield return "a boss piece has no row";
    }

    public static IEnumerable<string> InStore(List<StoreProductInfo> rows, Tables tables)
    {
        var ids = new HashSet<int>();
        foreach (var row in rows)
        {
            // Add is false from the second row with an id on, so the first one is not reported.
            if (!ids.Add(row.id))
                yield return $"product {row.id} is listed twice";
            if (AnyNegative(row.price, row.gold, row.diamond, row.randomEquipAmout, row.randomDrawingAmount))
                yield return $"product {row.id} has a negative amount";
            // Nothing proves that an advertisement was watched, so a limit is all that guards such a product.
            if (row.costType == CostType.Ad && row.todayLimitBuyTimes < 1 && row.perpetualLimitTimes < 1)
                yield return $"product {row.id} is free and has no limit";
            // The lists matter only if pieces are drawn, so a product without them may leave the
            // lists out. Each id must have a row in each quality: 2 ids and 3 qualities need 6
            // rows.
            if (
                row.randomEquipAmout > 0
                && !(HaveRows(tables, row.randomEquipIdList, row.randomEquipQualityList) && HasWeights(row))
            )
                yield return $"product {row.id} needs pieces that have rows, and a weight above 0 for each quality";
            if (
                row.randomExtraRatio > 0
                && !HaveRows(tables, row.randomExtraEquipIdList, [row.randomExtraEquipQuality])
            )
                yield return $"product {row.id} needs extra pieces that have rows";
            // The list pattern turns down null as well as an empty list, before the types are
            // looked at.
            if (
                row.randomDrawingAmount > 0
                && !(row.randomDrawingTypeList is [_, ..] types && types.All(IsNamed))
            )
                yield return $"product {row.id} needs drawing types";
        }
    }

    public static IEnumerable<string> InStageAwards(List<ThemeLevelAward> rows, Tables tables)
    {
        var ids = new HashSet<int>();
        foreach (var row in rows)
        {
            if (!ids.Add(row.id))
                yield return $"award {row.id} is listed twice";
            if (AnyNegative(row.gold, row.diamond, row.drawingAmount, row.randomDrawingAmount))
                yield return $"award {row.id} has a negative amount";
            if (LevelConfig.getInfo((ThemeId)row.targetTheme, row.targetLevel) is null)
                yield return $"award {row.id} names no stage";
            // EquipId.Non marks an award without a piece, whose quality is then not looked at.
            if (row.equipId != EquipId.Non && tables.FindPiece(row.equipId, row.equipQuality) is null)
                yield return $"award {row.id} gives a piece that has no row";
            if (row.drawingAmount + row.randomDrawingAmount > 0 && !IsNamed(row.drawingType))
                yield return $"award {row.id} needs a drawing type";
        }
    }

    /// <summary>
    /// Null or empty lists fail here; without the patterns, All would pass an empty list. Rows are
    /// looked up at FindPiece's default level.
    /// </summary>
    static bool HaveRows(Tables tables, List<EquipId>? ids, List<EquipQuality>? qualities) =>
        ids is [_, ..]
        && qualities is [_, ..]
        && ids.All(id => qualities.All(quality => tables.FindPiece(id, quality) is not null));

    /// <summary>
    /// A missing quality list makes the count null, which equals no number, so the check fails. Two
    /// empty lists would pass here, but HaveRows has turned those down first.
    /// </summary>
    static bool HasWeights(StoreProductInfo row) =>
        row.randomEquipQualityWeightList is { } weights
        && weights.Count == row.randomEquipQualityList?.Count
        && weights.All(weight => weight > 0);

    /// <summary>
    /// JSON can put a number into an enum that has no member for it, which IsDefined catches. The
    /// zero value is refused even where it has a name.
    /// </summary>
    static bool IsNamed<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) && !value.Equals(default(T));

    /// <summary>
    /// Takes floats so that whole and fractional amounts fit one call; the conversion keeps an
    /// int's sign. Zero is allowed.
    /// </summary>
    static bool AnyNegative(params float[] amounts) => amounts.Any(amount => amount < 0);
}
