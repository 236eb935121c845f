using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Game;

/// <summary>
/// The loader of one rule table: a JSON file with its rows in an "infos" array. A file that is missing or
/// malformed is reported by name and yields no rows.
/// </summary>
/// <param name="rowJson">From a source-generated context, as reflection would slow the start.</param>
public abstract class TableData<TSelf, TRow>(string resourcePath, JsonTypeInfo<TRow> rowJson) : ITable
    where TSelf : TableData<TSelf, TRow>, new()
    where TRow : class
{
    static readonly PerWorld<TSelf> instance = new(loadData);

    public List<TRow> infos = [];

    /// <summary>The file, read on first use.</summary>
    public static TSelf Instance => instance.Value;

    public string ResourcePath => resourcePath;

    public Type RowType => typeof(TRow);
    public string? Fault { get; private set; }

    public static TSelf loadData()
    {
        var table = new TSelf();
        string file = table.ResourcePath + ".json";
        try
        {
            table.infos = table.Parse(
                AssetFolder.Current.ReadText(file) ?? throw new IOException("It is missing.")
            );
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            table.Fault = $"The data file {file} cannot be read. {error.Message}";
            Log.Error(table.Fault);
        }
        return table;
    }

    /// <summary>The rows of the copy of the file that the project embeds under its resource path.</summary>
    public static List<TRow> BuiltInRows()
    {
        var table = new TSelf();
        using var copy = new StreamReader(
            typeof(TSelf).Assembly.GetManifestResourceStream(table.ResourcePath)!
        );
        return table.Parse(copy.ReadToEnd());
    }

    public abstract void init();

    /// <summary>Replaces a look-up class's rows with the file's.</summary>
    protected void Fill(List<TRow> list)
    {
        list.Clear();
        list.AddRange(infos);
    }

    List<TRow> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (
            document.RootElement.ValueKind != JsonValueKind.Object
            || !document.RootElement.TryGetProperty(nameof(infos), out var array)
            || array.ValueKind != JsonValueKind.Array
        )
            throw new JsonException("It has no \"infos\" array.");

        List<TRow> rows = new(array.GetArrayLength());
        foreach (var row in array.EnumerateArray())
        {
            try
            {
                rows.Add(row.Deserialize(rowJson) ?? throw new JsonException("It is null."));
            }
            catch (JsonException error)
            {
                throw new JsonException($"Row {rows.Count + 1}: {error.Message}", error);
            }
        }
        return rows;
    }
}
