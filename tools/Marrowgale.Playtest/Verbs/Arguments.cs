/*
 * Looks up options among the words after a verb. The constructor rejects undeclared options at
 * once, but a missing or malformed value throws UsageException only when a lookup asks for it.
 */
namespace Marrowgale.Playtest;

/// <summary>The options that follow a verb, each named with its dashes.</summary>
sealed class Arguments
{
    readonly string[] words;

    /// <summary>
    /// Splitting usage such as "[--seed N]" at spaces and brackets leaves "--seed" whole, so names
    /// must match exactly, case included.
    /// </summary>
    public Arguments(string[] words, string usage)
    {
        this.words = words;
        var known = usage.Split(' ', '[', ']');
        if (words.FirstOrDefault(word => IsOption(word) && !known.Contains(word)) is { } unknown)
            throw new UsageException($"There is no option {unknown}.");
    }

    /// <summary>As many seeds as --seeds asks for, counted from --seed.</summary>
    public IEnumerable<int> Seeds => Enumerable.Range(Number("--seed", 1), Math.Max(1, Number("--seeds", 1)));

    public bool Has(string option) => words.Contains(option);

    public string? Find(string option)
    {
        if (!Has(option))
            return null;
        // Takes the word after the first occurrence. "-5" passes as a value, because only two
        // dashes mark an option.
        return words.ElementAtOrDefault(Array.IndexOf(words, option) + 1) is { } value && !IsOption(value)
            ? value
            : throw new UsageException($"{option} needs a value.");
    }

    public string Get(string option) => Find(option) ?? throw new UsageException($"{option} is required.");

    public int Number(string option, int fallback) =>
        Find(option) switch
        {
            null => fallback,
            var text when int.TryParse(text, out int number) => number,
            _ => throw new UsageException($"{option} needs a whole number."),
        };

    static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
