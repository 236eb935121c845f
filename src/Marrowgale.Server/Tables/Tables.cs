/*
 * Load runs the private constructor, which reads the data files one after another and checks each
 * before its rows are kept. The first file that fails ends the load with an
 * AccountServerException, so a caller gets either a full set of tables or none. ReadRows unwraps
 * files that are lists of rows and passes through Read, where opening, parsing, checking and error
 * wrapping happen. Equipment is kept as a lookup behind FindPiece, which the checks of later files
 * use while the object is still being built.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Marrowgale.Server;

/// <summary>All the rows that the rules read. Those in "Data" are the very files that the game reads.</summary>
sealed class Tables
{
    /// <summary>No request raises a piece's level.</summary>
    public const int PieceLevel = 1;

    readonly string folder;
    readonly Dictionary<(EquipId, EquipQuality, int), EquipInfo> pieces = [];

    /// <summary>
    /// The order matters: loot, products and stage awards are checked against the pieces, so
    /// equipment has to be read before them. A check that is handed this object may use only what
    /// is already set.
    /// </summary>
    Tables(string folder)
    {
        this.folder = folder;
        var json = ServerJson.Default;
        Economy = Read("Server/economy", json.Economy, TableFaults.InEconomy);
        // The whole list has passed its check before the first row is added. Where two rows share
        // id, quality and level, TryAdd keeps the first.
        foreach (var row in ReadRows("Data/equip", json.RowsEquipInfo, TableFaults.InEquipment))
            pieces.TryAdd((row.id, row.quality, row.level), row);
        Talents = ReadRows("Data/talent", json.RowsTalentInfo, TableFaults.InTalents);
        Loot = Read("Server/loot", json.LootLimits, loot => TableFaults.InLoot(loot, this));
        Products = ReadRows(
            "Server/store",
            json.RowsStoreProductInfo,
            rows => TableFaults.InStore(rows, this)
        );
        StageAwards = ReadRows(
            "Server/themeLevelAward",
            json.RowsThemeLevelAward,
            rows => TableFaults.InStageAwards(rows, this)
        );
    }

    public Economy Economy { get; }
    public LootLimits Loot { get; }
    public List<TalentInfo> Talents { get; }
    public List<StoreProductInfo> Products { get; }
    public List<ThemeLevelAward> StageAwards { get; }

    /// <exception cref="AccountServerException">A file is missing, malformed or contradicts another.</exception>
    public static Tables Load(string assetsFolder) => new(assetsFolder);

    /// <summary>
    /// Null if no row has exactly this id, quality and level.
    /// </summary>
    public EquipInfo? FindPiece(EquipId id, EquipQuality quality, int level = PieceLevel) =>
        pieces.GetValueOrDefault((id, quality, level));

    /// <summary>
    /// A null row is reported alone and the table's own check is skipped, since that check reads
    /// members of each row.
    /// </summary>
    List<T> ReadRows<T>(
        string name,
        JsonTypeInfo<Rows<T>> shape,
        Func<List<T>, IEnumerable<string>> findFaults
    ) =>
        Read(
            name,
            shape,
            rows => rows.Infos.Exists(row => row is null) ? ["a row is null"] : findFaults(rows.Infos)
        ).Infos;

    T Read<T>(string name, JsonTypeInfo<T> shape, Func<T, IEnumerable<string>> findFaults)
    {
        var path = Path.GetFullPath(Path.Combine(folder, name + ".json"));
        // Faults are thrown inside the try as JsonException, so they get the same wrapping, with
        // the file's path, as a missing or malformed file.
        try
        {
            using var file = File.OpenRead(path);
            // Deserialize gives null for a file that holds only the JSON word null.
            var table =
                JsonSerializer.Deserialize(file, shape) ?? throw new JsonException("it holds no table.");
            // Joining runs the lazy check to its end, so one start shows all the faults found in
            // this file.
            var faults = string.Join("; ", findFaults(table));
            return faults == "" ? table : throw new JsonException(faults + ".");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new AccountServerException($"Cannot use the data file {path}: {error.Message}", error);
        }
    }
}
