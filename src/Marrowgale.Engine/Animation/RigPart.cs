namespace Marrowgale.Engine;

/// <summary>One piece of a rig. Without a picture it only carries others.</summary>
/// <param name="Parent">The index of the part that it hangs on, or -1.</param>
/// <param name="SetUp">Its value in each <see cref="RigChannel"/> while no clip says otherwise.</param>
sealed record RigPart(Picture? Picture, int Parent, Vector2 Pivot, bool Glow, float[] SetUp);
