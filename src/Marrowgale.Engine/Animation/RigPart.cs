namespace Marrowgale.Engine;

/// <param name="Parent">The index of the part that it hangs on, or -1.</param>
/// <param name="SetUp">Its value in each <see cref="RigChannel"/> while no clip says otherwise.</param>
internal sealed record RigPart(Picture? Picture, int Parent, Vector2 Pivot, bool Glow, float[] SetUp);
