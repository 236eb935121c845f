namespace Marrowgale.Engine;

/// <summary>The stretch of code that makes one fixed step: see <see cref="Time.Stepping"/>.</summary>
public readonly ref struct StepScope
{
    readonly Clock clock;

    internal StepScope(Clock clock, float length, float age)
    {
        this.clock = clock;
        clock.StepLength = length;
        clock.StepStart = clock.Now - age;
    }

    public void Dispose() => clock.StepLength = 0;
}
