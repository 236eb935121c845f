namespace Marrowgale.Game;

/// <summary>Yan bao shu, the pyroblast: a burst of great fireballs at random monsters.</summary>
public sealed class YanBaoShuFM : RandomTargetFireManager;
