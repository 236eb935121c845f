namespace Marrowgale.Server;

/// <summary>"Server/loot": what the game can drop in a run. The data check holds it against the game's own tables.</summary>
sealed class LootLimits
{
    /// <summary>One boss award is this gold, <see cref="BossDrawings"/> and one of <see cref="BossPieces"/>.</summary>
    public required int BossGold { get; init; }
    public required int BossDrawings { get; init; }
    public required List<EquipId> BossPieces { get; init; }
    public required EquipQuality BossPieceQuality { get; init; }

    /// <summary>An allowance for the props and pick-ups that stand on a map from the start.</summary>
    public required int MapGold { get; init; }
    public required int PropGold { get; init; }
    public required int SecondsPerProp { get; init; }

    /// <summary>
    /// The wave time after which the battle clock calls the next wave. It stands still while a boss lives, and
    /// the boss's death calls the next wave at once, so only the waves without a boss take this long each.
    /// </summary>
    public required int WaveSeconds { get; init; }

    /// <summary>A run is paid for the props of no more than this, however long it stays open.</summary>
    public required int LongestRunSeconds { get; init; }

    public required StageSize UsualStage { get; init; }
    public required Dictionary<MapId, StageSize> OtherStages { get; init; }

    public StageSize SizeOf(ThemeLevelInfo stage) => OtherStages.GetValueOrDefault(stage.mapId, UsualStage);

    /// <summary>
    /// The least wave time before a wave, counted from 1, can begin: that of the waves before it that no boss ends.
    /// The wave after the last is the clear.
    /// </summary>
    public long SoonestWaveSeconds(ThemeLevelInfo stage, int wave)
    {
        var size = SizeOf(stage);
        var before = Enumerable.Range(1, Math.Clamp(wave, 1, size.Waves + 1) - 1);
        return before.Count(earlier => !size.IsBossWave(earlier)) * (long)WaveSeconds;
    }
}
