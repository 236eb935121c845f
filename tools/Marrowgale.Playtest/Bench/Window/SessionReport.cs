namespace Marrowgale.Playtest;

/// <summary>What a <see cref="Session"/> tells the benchmark. It is plain lines, since a JSON writer would add to the peak.</summary>
/// <param name="Hitches">For each scene, by how many milliseconds its longest frame outlasted its usual one.</param>
sealed record SessionReport(double PeakMegabytes, int Errors, Dictionary<string, double> Hitches)
{
    public static SessionReport Parse(string[] lines) =>
        new(
            double.Parse(lines[0]),
            int.Parse(lines[1]),
            lines[2..]
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => double.Parse(pair[1]))
        );

    public void Print()
    {
        Console.WriteLine(PeakMegabytes);
        Console.WriteLine(Errors);
        foreach (var (scene, delay) in Hitches)
            Console.WriteLine($"{scene}={delay}");
    }
}
