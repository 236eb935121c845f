/*
 * Compares the shipped loot limits with what the game's tables, constants and map templates can
 * yield. Each check works out what a boss, a stage or a map gives and reports a mismatch through
 * Expect. Gold and drawings may stay below their limits, but the number of waves, the waves with
 * bosses and the wave time must match exactly.
 */
using Marrowgale.Server;

namespace Marrowgale.Game.Tests;

// The server refuses a run that brings home more than its own table allows, so that table must keep up with the game.
sealed partial class DataCheck
{
    const string LootTable = "Server/loot";

    /// <summary>
    /// Loads the table anew at each read, so checks that need it more than once keep it in a local.
    /// </summary>
    static LootLimits Limits => Tables.Load(AssetFolder.Shipped.Roots[0]).Loot;

    public void CheckServerAllowsEveryBossDrop()
    {
        var limits = Limits;
        foreach (var boss in MonsterConfig.list.Where(monster => monster.isBoss()))
        {
            // A lookup gives an empty group for a type that it lacks, so a boss without awards
            // sums to 0 and passes.
            var rules = (boss.awardInfos ?? []).ToLookup(rule => rule.type);
            Expect(
                rules[MonsterAwardType.Gold].Sum(rule => rule.amount) <= limits.BossGold
                    && rules[MonsterAwardType.Drawing].Sum(rule => rule.amount) <= limits.BossDrawings,
                $"{boss.id} drops more gold or drawings than {LootTable} allows."
            );
            Expect(
                rules[MonsterAwardType.Equip].Count() <= 1
                    && rules[MonsterAwardType.Equip]
                        .All(rule =>
                            rule.quality == limits.BossPieceQuality
                            && (rule.equipIdList ?? []).All(limits.BossPieces.Contains)
                        ),
                $"{boss.id} drops pieces that {LootTable} does not allow."
            );
        }
    }

    public void CheckServerKnowsEveryStagesSize()
    {
        var limits = Limits;
        foreach (var stage in LevelConfig.list)
        {
            var waves = MapConfig.getMapInfoById(stage.mapId)!.mapGenMonsterInfo!.list;
            // Waves count from 1, and a row's amount repeats its wave: two bosses in wave 3 put 3
            // into Bosses twice.
            var bossRows = waves
                .SelectMany((wave, index) => wave.list.Select(row => (Wave: index + 1, Row: row)))
                .Where(entry => MonsterCreateManager.isBoss(entry.Row.id))
                .ToList();
            var size = new StageSize
            {
                Waves = waves.Count,
                Bosses = [.. bossRows.SelectMany(entry => Enumerable.Repeat(entry.Wave, entry.Row.amount))],
            };
            var known = limits.SizeOf(stage);
            // Counting a row's amount just once is right only if the row does not keep spawning,
            // which isBoss has to rule out.
            Expect(bossRows.All(entry => entry.Row.isBoss), $"{stage.mapId} spawns a boss over and over.");
            // Both lists are sorted first, so their order in the loot table does not matter.
            Expect(
                size.Waves == known.Waves && size.Bosses.Order().SequenceEqual(known.Bosses.Order()),
                $"{LootTable} should hold {size} for {stage.mapId}."
            );
        }
    }

    public void CheckServerKnowsTheWaveTime()
    {
        var clock = new LevelTimeManager { txt = new Text() };
        // The interval is read from a new manager, so it is the starting value that has to match.
        Expect(
            clock.monsterGroupInterval == Limits.WaveSeconds,
            $"{LootTable} should give {clock.monsterGroupInterval} s of wave time to each wave."
        );
    }

    public void CheckServerAllowsEveryCoin()
    {
        var limits = Limits;
        // Amount and pace must both hold. A prop every 5 s passes a limit of one per 4 s, but
        // fails one per 6 s.
        Expect(
            MapPickItem.CoinGold <= limits.PropGold && MapItemManager.SpawnSeconds >= limits.SecondsPerProp,
            $"Props yield gold faster than {LootTable} allows."
        );
        // Maps that share a template are built once. Each MapItem counts as one coin, so 12 of
        // them at 10 gold would need a limit of 120.
        foreach (string map in MapConfig.list.Select(map => map.path).Distinct())
            Expect(
                Template.Load(map).Build().FindAll<MapItem>().Count * MapPickItem.CoinGold <= limits.MapGold,
                $"The props of {map} hold more gold than {LootTable} allows."
            );
    }
}
