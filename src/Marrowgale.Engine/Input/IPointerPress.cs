namespace Marrowgale.Engine;

/// <summary>A component that hears the pointer go down on its node, and come up again anywhere.</summary>
public interface IPointerPress
{
    void PointerDown();
    void PointerUp();
}
