namespace Marrowgale.Game;

/// <summary>The measures of a monster's rig, in picture pixels from its feet as it faces left.</summary>
/// <param name="Body">What hurts and can be hit.</param>
/// <param name="Height">Where damage numbers appear.</param>
public sealed record MonsterLook(string Rig, Box Body, float ShadowWidth, Vector2 Muzzle, float Height)
{
    /// <summary>How many arrows its skills show at once.</summary>
    public int Lanes { get; init; }
    public bool Slams { get; init; }
    public bool Shoots { get; init; }
    public bool Blinks { get; init; }
}
