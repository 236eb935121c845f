using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Marrowgale.Server;

/// <summary>A request's parameters. One that is missing, repeated, malformed or out of range refuses the request.</summary>
sealed class Query(IQueryCollection values)
{
    /// <summary>Far beyond any stage: a count that is too high is cut down, and costs the run nothing.</summary>
    const int HighestWave = 10_000;

    public string? Text(string key) => values[key] is [var only] ? only : null;

    /// <summary>
    /// Plain decimal digits, as the game writes a number: no sign, since no parameter is ever negative, and no leading
    /// zero, which would give a number a second spelling. The parse alone would also take trailing NULs.
    /// </summary>
    public int Number(string key, int min = 0, int max = int.MaxValue) =>
        Text(key) is { } text
        && IsPlainNumber(text)
        && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number >= min
        && number <= max
            ? number
            : throw Bad(key);

    /// <summary>A member of an enumeration, sent as its number.</summary>
    public T Member<T>(string key, int min = 1)
        where T : struct, Enum
    {
        var member = (T)Enum.ToObject(typeof(T), Number(key, min));
        return Enum.IsDefined(member) ? member : throw Bad(key);
    }

    public double CompoundChance() =>
        Text("ratio") switch
        {
            "0.5" => 0.5,
            "1" => 1,
            _ => throw Bad("ratio"),
        };

    /// <summary>The run that a request names, or null from an older game, which names none.</summary>
    public int? RunNumber() => values.ContainsKey("run") ? Number("run", min: 1) : null;

    /// <summary>The run and the count of a paid help, or null from an older game, which names neither.</summary>
    public HelpCount? HelpCount() => RunNumber() is { } run ? new(run, Number("count", min: 1)) : null;

    /// <summary>
    /// The runs whose reports the game still holds, which an entry leaves open for them: `keep1`, `keep2` and on,
    /// without a gap.
    /// </summary>
    public HashSet<int> KeptRuns()
    {
        var keys = values.Keys.Count(key => key.StartsWith("keep", StringComparison.OrdinalIgnoreCase));
        return [.. Enumerable.Range(1, keys).Select(k => Number($"keep{k}", min: 1))];
    }

    public RunReport RunReport() =>
        new(
            Member<ThemeId>("themeId"),
            Number("themeLevel"),
            Cleared: Number("through", max: 1) == 1,
            Wave: Number("themeLevelMonsterTime", max: HighestWave),
            Number("gold"),
            NumberedPairs(
                "equip_",
                k => (Member<EquipId>($"equip_id{k}"), Member<EquipQuality>($"equip_quality{k}"))
            ),
            NumberedPairs(
                "drawing_",
                k => (Member<EquipType>($"drawing_type{k}"), Number($"drawing_amount{k}"))
            )
        );

    // Counting the keys first makes a gap or half a pair a refusal, where reading up to it would drop loot silently.
    List<T> NumberedPairs<T>(string prefix, Func<int, T> read)
    {
        var keys = values.Keys.Count(key => key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return [.. Enumerable.Range(1, (keys + 1) / 2).Select(read)];
    }

    static bool IsPlainNumber(string text) =>
        text.Length > 0
        && !text.AsSpan().ContainsAnyExceptInRange('0', '9')
        && (text[0] != '0' || text.Length == 1);

    static RefusedException Bad(string key) => new($"bad {key}");
}
