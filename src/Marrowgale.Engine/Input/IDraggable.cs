namespace Marrowgale.Engine;

/// <summary>A widget that takes over a press once the pointer has moved.</summary>
interface IDraggable
{
    /// <summary>The pointer has gone down on it; a drag may or may not follow.</summary>
    void Grab();
    void Drag(Vector2 from, Vector2 to);
    void EndDrag();
}
