using System.Text.Json.Serialization;

namespace Marrowgale.Playtest;

/// <summary>What the benchmark has found so far. Each figure is printed as it comes in.</summary>
sealed class Figures : IOutcome
{
    [JsonExtensionData]
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>The figures that are beyond their limits. They fail nothing, since a busy machine moves them.</summary>
    public List<string> Missed { get; } = [];

    public int Errors { get; set; }

    public void AtMost(double limit, string name, double value, string detail) =>
        Note(name, value, value <= limit, $"<= {limit}", detail);

    public void AtLeast(double limit, string name, double value, string detail) =>
        Note(name, value, value >= limit, $">= {limit}", detail);

    void Note(string name, double value, bool holds, string limit, string detail)
    {
        Values[name] = value = Math.Round(value, Math.Abs(value) < 100 ? 2 : 0);
        if (!holds)
            Missed.Add(name);
        Console.WriteLine($"{name, -18}{value, 8} {limit, -9}{(holds ? "" : "MISSED"), -7}{detail}");
    }
}
