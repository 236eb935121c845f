namespace Marrowgale.Engine.Tests;

/// <summary>An empty, strict world with a stepped clock.</summary>
public sealed class TestWorld
{
    public TestWorld(bool strict = true) =>
        World = new World(
            new WorldOptions
            {
                Assets = new AssetFolder(Path.Combine(AppContext.BaseDirectory, "Fixtures")),
                Font = new FixedFont(),
                Strict = strict,
            }
        );

    public World World { get; }

    public Node Add(Node node) => World.Root.Add(node);

    /// <summary>Puts a component on a new top-level node.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Add(component.OnNode().Node);
        return component;
    }

    public void Step(float seconds = 1 / 60f) => World.Step(seconds);

    public void Run(float seconds, int framesPerSecond = 60)
    {
        for (int frame = 0; frame < MathF.Round(seconds * framesPerSecond); frame++)
            Step(1f / framesPerSecond);
    }

    public Vertex[] Draw()
    {
        var list = new DrawList(new BlankAtlas());
        World.Draw(list);
        return list.Vertices.ToArray();
    }

    /// <summary>Every letter is half as wide as it is high.</summary>
    sealed class FixedFont : IFont
    {
        public float CapHeight => 0.7f;

        public float Advance(char character) => 0.5f;
    }
}
