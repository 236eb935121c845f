namespace Marrowgale.Server;

/// <summary>What the game says happened in a run. None of it is believed until it has been checked.</summary>
/// <param name="Wave">The wave reached, counted from 1.</param>
sealed record RunReport(
    ThemeId Theme,
    int Level,
    bool Cleared,
    int Wave,
    int Gold,
    List<(EquipId Id, EquipQuality Quality)> Pieces,
    List<(EquipType Type, int Amount)> Drawings
)
{
    /// <summary>The wave reached, up to the last; that after it for a clear.</summary>
    public int WaveReached(StageSize size) => Cleared ? size.Waves + 1 : Math.Clamp(Wave, 1, size.Waves);

    /// <summary>The waves that count for experience and for the awards: a won run reports the wave after its last.</summary>
    public int CountedWaves(StageSize size) => Math.Min(Wave, size.Waves);

    /// <summary>The same for two reports exactly when they say the same.</summary>
    public string Fingerprint =>
        $"{Theme} {Level} {Cleared} {Wave} {Gold} {string.Concat(Pieces)} {string.Concat(Drawings)}";
}
