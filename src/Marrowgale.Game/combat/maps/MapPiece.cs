namespace Marrowgale.Game;

/// <summary>A picture that stands on the map.</summary>
/// <param name="Foot">Where it touches the ground, in pixels from its top left corner.</param>
/// <param name="Radius">The pixels around its foot that it blocks, if it is an obstacle.</param>
public sealed record MapPiece(string Name, Vector2 Foot, float Radius = 0);
