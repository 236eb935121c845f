namespace Marrowgale.Desktop;

/// <summary>There is nowhere to open a window.</summary>
public sealed class NoDisplayException(string? reason)
    : Exception("Marrowgale needs a display to open its window on, and found none.")
{
    public string? Reason => reason;
}
