/*
 * Runs the public Check methods of the class, found by reflection, on one instance whose faults
 * list they share. Rules report through Expect, ExpectRows or Try instead of throwing, so a single
 * run names many faults. ExpectRows compares the loaded rows with the keys that they must cover,
 * while Walk compares the raw JSON with the row types. The checks read static tables and the
 * current asset folder, so the world has to be set up before Run.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Marrowgale.Game.Tests;

/// <summary>
/// Loads every table and asset, and gathers all that is wrong with them. Every table is searched for unknown
/// fields, undefined ids and dangling template paths. For a rule of its own, add a method whose name starts with
/// "Check" to any part of this class.
/// </summary>
sealed partial class DataCheck
{
    readonly List<string> faults = [];

    /// <summary>Needs a current world whose tables are loaded.</summary>
    public static List<string> Run()
    {
        var check = new DataCheck();
        // GetMethods returns public methods only, so a private Check method would be passed over
        // in silence. Each must also take and return nothing: CreateDelegate is called before Try
        // is entered, so a method that does not fit would end the whole run.
        foreach (var rule in typeof(DataCheck).GetMethods().Where(method => method.Name.StartsWith("Check")))
            check.Try(rule.Name, rule.CreateDelegate<Action>(check));
        return check.faults;
    }

    public void CheckEveryFileHasALoader()
    {
        // ResourcePath has no file ending, so the comparison relies on List giving its paths
        // without one.
        var loaded = GameManager.Tables.Select(table => table().ResourcePath);
        foreach (
            string path in AssetFolder
                .Current.List(".json")
                .Where(path => path.StartsWith("Data/"))
                .Except(loaded)
        )
            faults.Add($"{path} is not loaded at start-up.");
    }

    public void CheckFieldsOfEveryTable()
    {
        foreach (var table in GameManager.Tables.Select(load => load()))
        {
            Try(
                table.ResourcePath,
                () =>
                {
                    // The raw text is needed because a loaded row cannot show a field that its
                    // type lacks. A null text becomes an empty one, which Parse refuses with an
                    // exception, and so it ends up as a fault too.
                    using var file = JsonDocument.Parse(
                        AssetFolder.Current.ReadText(table.ResourcePath + ".json") ?? ""
                    );
                    Walk(
                        file.RootElement.GetProperty("infos"),
                        table.RowType.MakeArrayType(),
                        table.ResourcePath
                    );
                }
            );
        }
    }

    public void CheckAssets()
    {
        var assets = AssetFolder.Current;
        foreach (string path in assets.List(".svg"))
            Try(path, () => Picture.Load(path));
        foreach (string path in assets.List(".rig.json"))
            Try(path, () => assets.LoadRig(path));
        // Prepare returns a text only for a sound with a fault, and OfType drops the nulls of the
        // others.
        faults.AddRange(
            assets.List(SoundClip.Ending).Select(path => assets.FindSound(path)!.Prepare()).OfType<string>()
        );
        // Building each template in its own Try names all the broken ones in one run.
        foreach (string path in GameScene.Templates.Paths)
            Try(path, () => Template.Load(path).Build());
    }

    /// <summary>
    /// The fault's text is built before the call even when the rule holds, so its parts must not
    /// throw on good rows.
    /// </summary>
    void Expect(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }

    /// <summary>Each key must be that of exactly one row.</summary>
    void ExpectRows<TRow, TKey>(
        string table,
        IEnumerable<TRow> rows,
        Func<TRow, TKey> keyOf,
        IEnumerable<TKey> keys
    )
        where TKey : notnull
    {
        // With keys 1, 2 and 3 and rows 1, 1 and 4, this reports no row for 2 and 3, and two rows
        // for 1. The single row 4 passes, for keys beyond the expected ones are only checked for
        // duplicates.
        var counts = rows.CountBy(keyOf).ToDictionary();
        faults.AddRange(
            keys.Where(key => !counts.ContainsKey(key)).Select(key => $"{table} has no row for {key}.")
        );
        faults.AddRange(
            counts
                .Where(count => count.Value > 1)
                .Select(count => $"{table} has {count.Value} rows for {count.Key}.")
        );
    }

    /// <summary>Each id must have exactly one row for every level up to its top.</summary>
    void ExpectEveryLevel<TId>(string table, List<(TId Id, int Level, int Top)> rows) =>
        ExpectRows(
            table,
            rows,
            row => (row.Id, row.Level),
            rows.SelectMany(row => Enumerable.Range(1, row.Top).Select(level => (row.Id, level))).Distinct()
        );

    /// <summary>All members of an id enumeration but the one for "none".</summary>
    static IEnumerable<T> Ids<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    /// <summary>
    /// Faults that act added before it threw are kept, but the rest of act is skipped. Hence the
    /// loops call this once for each item.
    /// </summary>
    void Try(string what, Action act)
    {
        try
        {
            act();
        }
        catch (Exception error)
        {
            faults.Add($"{what}: {error.Message}");
        }
    }

    /// <summary>
    /// Goes down the JSON and the C# type side by side. The place grows into a path such as
    /// Data/hero[0].path, with indexes from 0. A value that matches no case passes here.
    /// </summary>
    void Walk(JsonElement value, Type type, string place)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var entry in value.EnumerateObject())
                {
                    if (MemberType(type, entry.Name) is { } member)
                        Walk(entry.Value, member, $"{place}.{entry.Name}");
                    else
                        faults.Add($"{place} has the unknown field '{entry.Name}'.");
                }
                break;
            // A string is enumerable too, so it is ruled out. GetElementType is null for a List,
            // whose generic argument then gives the type of the items.
            case JsonValueKind.Array when type.IsAssignableTo(typeof(IEnumerable)) && type != typeof(string):
                foreach (var (index, item) in value.EnumerateArray().Index())
                    Walk(item, type.GetElementType() ?? type.GetGenericArguments()[0], $"{place}[{index}]");
                break;
            case JsonValueKind.Number when type.IsEnum:
                // TryGetInt32 fails on a fraction or a number too large for an int, which is
                // reported like an undefined id. IsDefined takes an int only for an enum based on
                // int, and throws for others.
                Expect(
                    value.TryGetInt32(out int id) && Enum.IsDefined(type, id),
                    $"{place}: {value} is no {type.Name}."
                );
                break;
            // The prefix alone marks a template path, whatever the field is called.
            case JsonValueKind.String when value.GetString() is { } path && path.StartsWith("Prefab/"):
                Expect(Template.Find(path) is not null, $"{place}: there is no template at '{path}'.");
                break;
        }
    }

    /// <summary>
    /// The search minds upper and lower case, so maxHP does not find maxHp. Null tells Walk that
    /// the field is unknown.
    /// </summary>
    static Type? MemberType(Type type, string name) =>
        type.GetField(name, BindingFlags.Public | BindingFlags.Instance)?.FieldType
        ?? type.GetProperty(name)?.PropertyType;
}
