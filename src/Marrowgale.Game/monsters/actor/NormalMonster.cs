namespace Marrowgale.Game;

/// <summary>Any monster that is no boss.</summary>
public sealed class NormalMonster : Monster;
