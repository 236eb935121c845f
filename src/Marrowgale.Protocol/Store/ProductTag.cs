namespace Marrowgale.Protocol;

/// <summary>The section of the store that shows a product.</summary>
public enum ProductTag
{
    Non,

    /// <summary>Freedom from advertisements.</summary>
    Ad,

    /// <summary>Equipment chests.</summary>
    Box,

    /// <summary>The daily items.</summary>
    Mystical,
    Gold,
    Diamond,
}
