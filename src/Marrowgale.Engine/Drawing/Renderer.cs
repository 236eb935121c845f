namespace Marrowgale.Engine;

/// <summary>
/// A component that draws. On a canvas, renderers are drawn in the order of the tree; in the world, by
/// sorting layer, then sorting order, then the order of the tree.
/// </summary>
public abstract class Renderer : Component
{
    float? fillPhase,
        fade;

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies beneath, instead of covering it.</summary>
    public bool Glow { get; set; }

    /// <summary>What a flash at its height covers the picture with.</summary>
    public Color FlashColor { get; set; } = Color.White;

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Material Material { get; set; } = Material.Plain;

    /// <summary>The next renderer on the same node.</summary>
    internal Renderer? Next { get; private set; }

    /// <summary>Overrides a material property for this renderer alone, whenever its material has that property.</summary>
    public void Set(string name, float value)
    {
        if (name == Material.FillPhase)
            fillPhase = value;
        else if (name == Material.Fade)
            fade = value;
        else
            throw new ArgumentException($"No material has the property '{name}'.", nameof(name));
    }

    /// <summary>Puts a renderer at the end of a node's chain, and gives the chain's first.</summary>
    internal static Renderer Chain(Renderer? first, Renderer last)
    {
        first?.Next = Chain(first.Next, last);
        return first ?? last;
    }

    internal void Draw(DrawList list, in Matrix3x2 toScreen, float unitsPerPixel, Color tint)
    {
        float flash = Material.Has(Material.FillPhase)
            ? fillPhase ?? Material.ValueOf(Material.FillPhase)
            : 0;
        float whole = Material.Has(Material.Fade) ? fade ?? Material.ValueOf(Material.Fade) : 1;
        float scale = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant())) * unitsPerPixel;
        var brush = new Brush(list, Color * tint, Glow, FlashColor.Faded(flash), whole, scale);
        if (brush.Color.A > 0 && whole > 0)
            Draw(brush, Matrix3x2.CreateScale(unitsPerPixel) * toScreen, 1 / unitsPerPixel);
    }

    /// <param name="toScreen">From picture pixels around the node, y up, to the screen.</param>
    /// <param name="pixelsPerUnit">What one unit of the node's size is in those pixels.</param>
    private protected abstract void Draw(in Brush brush, in Matrix3x2 toScreen, float pixelsPerUnit);
}
