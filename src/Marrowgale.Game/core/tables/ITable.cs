namespace Marrowgale.Game;

/// <summary>A rule table's file, whatever its rows.</summary>
public interface ITable
{
    /// <summary>The resource path, without ".json".</summary>
    string ResourcePath { get; }

    Type RowType { get; }

    /// <summary>Why the file could not be read, in words for the player; null if it could.</summary>
    string? Fault { get; }

    /// <summary>Hands the rows to the table's look-up class.</summary>
    void init();
}
