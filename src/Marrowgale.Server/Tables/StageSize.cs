namespace Marrowgale.Server;

/// <summary>How many waves and bosses a stage's spawn plan holds, and how many of its waves end with a boss.</summary>
readonly record struct StageSize(int Waves, int Bosses, int BossWaves);
