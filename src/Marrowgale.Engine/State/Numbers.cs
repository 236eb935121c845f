using System.Globalization;

namespace Marrowgale.Engine;

/// <summary>Numbers as text, the same in every culture.</summary>
public static class Numbers
{
    public static string Text(this int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Seven significant digits, so that 0.15 × 100 reads 15.</summary>
    public static string Text(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
