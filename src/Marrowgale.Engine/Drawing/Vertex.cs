using System.Runtime.InteropServices;

namespace Marrowgale.Engine;

/// <summary>A corner of a triangle: screen pixels from the top left, a premultiplied colour, a texel.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Texel);
