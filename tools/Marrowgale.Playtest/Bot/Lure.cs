namespace Marrowgale.Playtest;

/// <summary>Something worth walking to.</summary>
/// <param name="Worth">The detour that it is worth, in world units.</param>
readonly record struct Lure(Vector2 Spot, float Worth);
