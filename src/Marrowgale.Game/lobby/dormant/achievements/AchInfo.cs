namespace Marrowgale.Game;

/// <summary>An achievement record without fields, which nothing uses.</summary>
public sealed class AchInfo;
