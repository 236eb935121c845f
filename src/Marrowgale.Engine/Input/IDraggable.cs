namespace Marrowgale.Engine;

/// <summary>A widget that takes over a press once the pointer has moved.</summary>
interface IDraggable
{
    void Drag(Vector2 from, Vector2 to);
    void EndDrag();
}
