using System.Globalization;
using System.Runtime.CompilerServices;

namespace Marrowgale.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);

    /// <summary>A colour of the palette, such as "gold3".</summary>
    public static Color Named(string name) => AssetFolder.Current.Palette[name];

    /// <summary>Reads "#rrggbb".</summary>
    public static Color Parse(ReadOnlySpan<char> hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        int rgb = 0;
        bool valid =
            hex is ['#', .. { Length: 6 } digits]
            && int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out rgb);
        color = new((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);
        return valid;
    }

    public static Color operator *(Color a, Color b) =>
        Unsafe.BitCast<Vector4, Color>(Unsafe.BitCast<Color, Vector4>(a) * Unsafe.BitCast<Color, Vector4>(b));

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
