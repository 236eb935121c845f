namespace Marrowgale.Engine;

/// <summary>Which frequencies a voice's filter lets through.</summary>
internal enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
