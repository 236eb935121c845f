namespace Marrowgale.Game;

/// <summary>Tries out the dissolve by hand: Space crumbles the picture on this node, T brings it back.</summary>
public sealed class TestControlDissolve : Component
{
    Material material = Material.Plain;
    float fade = 1;
    bool isDissolving;
    bool isUnDissolving;

    protected override void Started() => material = Node.Get<Renderer>().Material;

    protected override void Frame()
    {
        if (Keyboard.Current.WasPressed(Key.Space))
            (isDissolving, isUnDissolving) = (true, false);
        if (Keyboard.Current.WasPressed(Key.T))
            (isDissolving, isUnDissolving) = (false, true);
        if (!isDissolving && !isUnDissolving)
            return;

        fade = Math.Clamp(fade + (isDissolving ? -Time.FrameDelta : Time.FrameDelta), 0, 1);
        material.Set(Material.Fade, fade);
        isDissolving &= fade > 0;
        isUnDissolving &= fade < 1;
    }
}
