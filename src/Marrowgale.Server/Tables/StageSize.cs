namespace Marrowgale.Server;

/// <summary>How many waves and bosses a stage's spawn plan holds.</summary>
readonly record struct StageSize(int Waves, int Bosses);
