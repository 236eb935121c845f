namespace Marrowgale.Engine;

/// <summary>The measures of the game's one typeface, as fractions of the font size.</summary>
public interface IFont
{
    /// <summary>The height of a capital letter above the baseline.</summary>
    float CapHeight { get; }

    float Advance(char character);
}
