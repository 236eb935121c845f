namespace Marrowgale.Desktop;

/// <summary>
/// Draws frames into the window from an atlas that suits its size. After a resize the old atlas stays in use
/// until its successor is complete.
/// </summary>
public sealed class WindowPainter : IDisposable
{
    /// <summary>How many frames a new size must last before it gets an atlas.</summary>
    const int SettlingFrames = 30;

    /// <summary>The share by which an atlas's density may be off before anyone could tell.</summary>
    const float Tolerance = 0.08f;

    readonly GameWindow window;
    Atlas atlas;
    Atlas? successor;
    float lastDensity;
    int steadyFrames;

    public WindowPainter(GameWindow window)
    {
        this.window = window;
        atlas = NewAtlas();
        List = new DrawList(atlas);
    }

    /// <summary>The last frame.</summary>
    public DrawList List { get; private set; }

    /// <summary>Whether every picture has been rasterised.</summary>
    public bool IsLoaded => atlas.IsLoaded;

    float Density => Math.Clamp(window.Density, 0.4f, 2);

    public void Paint(WorldStack worlds)
    {
        worlds.Draw(List);
        window.Graphics.Present(List);
        atlas.EndFrame();
        FollowSize();
    }

    /// <summary>Begins a new atlas at once, because the driver has lost its textures.</summary>
    public void StartOver()
    {
        successor?.Dispose();
        Adopt(NewAtlas());
    }

    public void Dispose()
    {
        atlas.Dispose();
        successor?.Dispose();
    }

    void FollowSize()
    {
        float density = Density;
        steadyFrames = density == lastDensity ? steadyFrames + 1 : 0;
        lastDensity = density;
        if (steadyFrames == SettlingFrames)
        {
            successor?.Dispose();
            successor = MathF.Abs(density / atlas.Density - 1) > Tolerance ? NewAtlas() : null;
        }

        successor?.EndFrame();
        if (successor is { IsLoaded: true })
            Adopt(successor);
    }

    void Adopt(Atlas next)
    {
        atlas.Dispose();
        (atlas, successor, List) = (next, null, new DrawList(next));
    }

    Atlas NewAtlas() => new(window.Graphics.Textures, AssetFolder.Shipped, Density);
}
