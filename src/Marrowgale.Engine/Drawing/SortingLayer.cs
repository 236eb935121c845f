namespace Marrowgale.Engine;

/// <summary>A band of the world's drawing order; a greater depth is drawn later.</summary>
public readonly record struct SortingLayer(string Name, sbyte Depth);
