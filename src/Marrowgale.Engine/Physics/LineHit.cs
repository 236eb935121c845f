namespace Marrowgale.Engine;

/// <summary>Where a line cast was stopped, and by what.</summary>
public readonly record struct LineHit(Collider Collider, Vector2 Point);
