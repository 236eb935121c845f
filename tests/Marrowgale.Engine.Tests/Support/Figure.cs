namespace Marrowgale.Engine.Tests;

/// <summary>The rig "figure" in the middle of a canvas, and what is drawn of it.</summary>
public sealed class Figure
{
    readonly TestWorld world;

    public Figure(TestWorld world)
    {
        this.world = world;
        world.Add(new Canvas()).Holding(Rig = new RigRenderer("figure").OnNode());
    }

    public RigRenderer Rig { get; }

    /// <summary>Checks where the body's top left corner is drawn, from the node and with y up.</summary>
    public void AssertAt(float x, float y)
    {
        var corner = world.Draw()[0].Position - Screen.Center;
        Assert.Equal((x, y), (MathF.Round(corner.X, 1), MathF.Round(-corner.Y, 1)));
    }
}
