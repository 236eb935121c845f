namespace Marrowgale.Engine;

/// <summary>A component that hears the pointer come over its node and leave it.</summary>
public interface IPointerHover
{
    void PointerEnter();
    void PointerExit();
}
