namespace Marrowgale.Server;

/// <summary>How many waves a stage's spawn plan holds, and the wave, counted from 1, in which each of its bosses comes.</summary>
sealed class StageSize
{
    public required int Waves { get; init; }
    public required List<int> Bosses { get; init; }

    public bool IsBossWave(int wave) => Bosses.Contains(wave);

    public override string ToString() => $"waves {Waves}, bosses in waves [{string.Join(", ", Bosses)}]";
}
