/*
 * Started and resume both begin a fade, LateFrame derives the size from the alpha as it falls, and
 * Retire hides the node before handing it to shadowManager, if one is set.
 */
namespace Marrowgale.Game;

/// <summary>One afterimage. It fades and shrinks, and goes back to its manager.</summary>
public sealed class BulletShadow : Component
{
    const float FadeTime = 0.3f;

    public required Image spr;
    public ShadowManager? shadowManager;

    Action? faded;

    public void setShadowManager(ShadowManager manager) => shadowManager = manager;

    public void resume()
    {
        Node.Active = true;
        spr.Color = Color.White;
        Fade();
    }

    /// <summary>
    /// The delegate is created once and reused by later fades.
    /// </summary>
    public void Fade() => Tween.Fade(spr, 0, FadeTime).Then(faded ??= Retire);

    protected override void Started() => Fade();

    /// <summary>
    /// The scale runs from 1.2 at full alpha down to 0.5 at zero.
    /// </summary>
    protected override void LateFrame() => Node.Scaled(0.5f + 0.7f * spr.Color.A);

    void Retire()
    {
        Node.Active = false;
        shadowManager?.add(this);
    }
}
