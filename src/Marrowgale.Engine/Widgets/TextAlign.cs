namespace Marrowgale.Engine;

/// <summary>Where the lines of a text stand across its rectangle.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
