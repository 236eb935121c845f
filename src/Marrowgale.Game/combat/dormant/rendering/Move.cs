namespace Marrowgale.Game;

/// <summary>Tries out navigation: the agent on this node walks to wherever the pointer is held.</summary>
public sealed class Move : Component
{
    protected override void Frame()
    {
        if (Pointer.Current.IsPressed)
            Node.Get<NavAgent>().Destination = Camera.Main.ScreenToWorld(Pointer.Current.Position);
    }
}
