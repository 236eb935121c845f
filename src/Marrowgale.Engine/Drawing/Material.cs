namespace Marrowgale.Engine;

/// <summary>
/// The effects that a renderer is drawn with. A material has the properties it was made with, and no others:
/// <see cref="FillPhase"/> for a hit flash, <see cref="Fade"/> for a dissolve.
/// </summary>
public sealed class Material
{
    /// <summary>From 0, the plain picture, to 1, covered by the renderer's flash colour.</summary>
    public const string FillPhase = "_FillPhase";

    /// <summary>From 1, the whole picture, to 0, dissolved.</summary>
    public const string Fade = "_Fade";

    readonly string? property;
    float value;

    Material(string? property, float value) => (this.property, this.value) = (property, value);

    /// <summary>Has no properties, so that all renderers can share it.</summary>
    public static Material Plain { get; } = new(null, 0);

    /// <summary>The sheet that the material was last prepared for. A renderer draws its own pictures regardless.</summary>
    public Picture? Sheet
    {
        get;
        set => field = this == Plain ? null : value;
    }

    public static Material Flashing(float fillPhase) => new(FillPhase, fillPhase);

    public static Material Dissolving() => new(Fade, 1);

    public bool Has(string name) => name == property;

    /// <summary>The value of a property; 0 for one that the material does not have.</summary>
    public float ValueOf(string name) => Has(name) ? value : 0;

    public void Set(string name, float newValue)
    {
        if (Has(name))
            value = newValue;
    }
}
