namespace Marrowgale.Engine;

/// <summary>A run of a draw list's indices that share one atlas page: one draw call.</summary>
public readonly record struct DrawBatch(int Page, int FirstIndex, int IndexCount);
