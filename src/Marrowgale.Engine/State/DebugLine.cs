/*
 * Collects the pieces of an interpolated string passed to Log.Debug, which calls Finish for the
 * text.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Marrowgale.Engine;

/// <summary>Builds an interpolated line for <see cref="Log"/>, but only while debug lines are kept.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, out bool wanted)
    {
        // When this is false the appends are skipped, along with the evaluation of their values,
        // and the text stays unset.
        wanted = Log.IsVerbose;
        if (wanted)
            text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    /// <summary>
    /// Floats take this overload rather than the generic one, to get seven digits.
    /// </summary>
    public void AppendFormatted(float value) => text.AppendLiteral(value.Text());

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    internal string Finish() => text.ToStringAndClear();
}
