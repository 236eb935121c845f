namespace Marrowgale.Desktop;

/// <summary>A way of getting frames into the window.</summary>
public interface IPresenter : IDisposable
{
    ITextures Textures { get; }

    void Present(DrawList list);
}
