namespace Marrowgale.Game;

/// <summary>Marks a node as the holder of effects. It has no behaviour.</summary>
public sealed class EffectManager : Component;
