namespace Marrowgale.Engine;

/// <summary>Which frequencies a voice's filter lets through.</summary>
enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
