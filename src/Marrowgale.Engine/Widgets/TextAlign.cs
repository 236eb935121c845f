namespace Marrowgale.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
