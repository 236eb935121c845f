namespace Marrowgale.Server;

/// <summary>The shape of a data file that is a list of rows.</summary>
sealed class Rows<T>
{
    public required List<T> Infos { get; init; }
}
