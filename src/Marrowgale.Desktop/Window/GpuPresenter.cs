/*
 * Keeps texture pages on the graphics driver and draws each frame's batches from them. Callers
 * know a page by the number that CreatePage returns, and must create it before they upload to it
 * or present a batch that names it. The renderer is borrowed from GameWindow, which disposes this
 * presenter first and destroys the renderer after.
 */
using SDL;
using static SDL.SDL3;

namespace Marrowgale.Desktop;

/// <summary>Draws through the graphics driver: one call for each batch.</summary>
sealed unsafe class GpuPresenter(SDL_Renderer* renderer) : IPresenter, ITextures
{
    /// <summary>
    /// Textures are stored as nint because a pointer type cannot be a type argument.
    /// </summary>
    readonly Dictionary<int, nint> pages = [];
    /// <summary>
    /// Counts up and never reuses a number, so a freed page's number fails the lookup instead of
    /// hitting a newer page.
    /// </summary>
    int nextPage;

    public ITextures Textures => this;

    public int LargestPage { get; } =
        (int)SDL_GetNumberProperty(
            SDL_GetRendererProperties(renderer),
            SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER,
            4096
        );

    public int CreatePage(int width, int height)
    {
        var texture = SDL_CreateTexture(
            renderer,
            Raster.Format,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            width,
            height
        );
        SdlException.ThrowUnless(texture is not null);
        // Expects pixels whose colour is already multiplied by alpha.
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        pages[nextPage] = (nint)texture;
        return nextPage++;
    }

    public void Upload(int page, int x, int y, Raster raster)
    {
        var area = new SDL_Rect
        {
            x = x,
            y = y,
            w = raster.Width,
            h = raster.Height,
        };
        // Rows are packed without padding, so a raster 100 pixels wide has a pitch of 400 bytes.
        fixed (uint* pixels = raster.Pixels)
            SDL_UpdateTexture((SDL_Texture*)pages[page], &area, (nint)pixels, raster.Width * sizeof(uint));
    }

    public void FreePage(int page)
    {
        pages.Remove(page, out nint texture);
        SDL_DestroyTexture((SDL_Texture*)texture);
    }

    public void Present(DrawList list)
    {
        SDL_RenderClear(renderer);
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            // Indices count from the start of the shared vertex array, so each batch passes all of
            // it and moves just the index pointer. The cast needs Vertex to have the memory layout
            // of SDL_Vertex.
            foreach (var batch in list.Batches)
                SDL_RenderGeometry(
                    renderer,
                    (SDL_Texture*)pages[batch.Page],
                    (SDL_Vertex*)vertices,
                    list.Vertices.Length,
                    indices + batch.FirstIndex,
                    batch.IndexCount
                );
        }
        SDL_RenderPresent(renderer);
    }

    /// <summary>The renderer takes its textures with it.</summary>
    public void Dispose() => pages.Clear();
}
