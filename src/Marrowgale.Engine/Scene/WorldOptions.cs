using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Marrowgale.Engine;

/// <summary>Everything that a <see cref="World"/> takes from outside.</summary>
public sealed record WorldOptions
{
    public required AssetFolder Assets { get; init; }
    public required IFont Font { get; init; }
    public TemplateCatalog Templates { get; init; } = new();
    public int Seed { get; init; }
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Lets errors escape from <see cref="World.Step"/>, so that they fail a test.</summary>
    public bool Strict { get; init; }
}
