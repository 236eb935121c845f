/*
 * Keeps atlas pages as SDL textures and draws a frame's batches from them. A page's number is its
 * index in one list, through which uploads, frees and batches find the texture. Drawing only
 * issues the render calls; presenting the result is left to the caller.
 */
using SDL;
using static SDL.SDL3;

namespace Marrowgale.Desktop;

/// <summary>Draws through an SDL renderer, which it owns: one call for each batch.</summary>
public sealed unsafe class GpuGraphics(SDL_Renderer* renderer) : IGraphics
{
    readonly List<nint> pages = [];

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
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            width,
            height
        );
        SdlException.ThrowUnless(texture is not null);
        // The blend mode takes colours as already multiplied by alpha; ordinary blending would
        // multiply again and darken soft edges.
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        pages.Add((nint)texture);
        return pages.Count - 1;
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
        fixed (uint* pixels = raster.Pixels)
            SDL_UpdateTexture((SDL_Texture*)pages[page], &area, (nint)pixels, raster.Width * sizeof(uint));
    }

    /// <summary>
    /// The slot stays in the list, since removing it would shift the numbers of later pages.
    /// </summary>
    public void FreePage(int page) => SDL_DestroyTexture((SDL_Texture*)pages[page]);

    public void Draw(DrawList list, Viewport viewport)
    {
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            // Indices count from the start of the whole vertex list, so only the index pointer
            // moves between batches. The cast relies on Vertex having the layout of SDL_Vertex.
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
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);
}
