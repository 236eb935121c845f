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

    /// <summary>The least wave time in which a stage can be cleared.</summary>
    public long ShortestClearSeconds(ThemeLevelInfo stage)
    {
        var size = SizeOf(stage);
        return (long)(size.Waves - size.BossWaves) * WaveSeconds;
    }
}
