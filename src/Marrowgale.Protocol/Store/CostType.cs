namespace Marrowgale.Protocol;

/// <summary>How a product is paid for.</summary>
public enum CostType
{
    Non,

    /// <summary>By watching an advertisement.</summary>
    Ad,
    Diamond,
    Money,
}
