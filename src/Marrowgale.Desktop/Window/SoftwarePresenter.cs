/*
 * Has SoftwareGraphics draw each frame in memory, then uploads it to one streaming texture that
 * SDL copies to the window. The texture is kept between frames and replaced when the letterboxed
 * area changes size. GameWindow chooses this presenter when SDL's own renderer is the software
 * one.
 */
using SDL;
using static SDL.SDL3;

namespace Marrowgale.Desktop;

/// <summary>Draws without a graphics driver, and has SDL copy the finished picture into the window.</summary>
sealed unsafe class SoftwarePresenter(SDL_Renderer* renderer) : IPresenter
{
    readonly SoftwareGraphics graphics = new();
    SDL_Texture* picture;

    public ITextures Textures => graphics;

    public void Present(DrawList list)
    {
        SDL_FRect area;
        SDL_GetRenderLogicalPresentationRect(renderer, &area);
        // Fractions are cut off, and a vanished area still gets one pixel, as a texture cannot be
        // empty.
        int width = Math.Max(1, (int)area.w),
            height = Math.Max(1, (int)area.h);
        if (picture is null || picture->w != width || picture->h != height)
        {
            // On the first frame this is null, which SDL ignores.
            SDL_DestroyTexture(picture);
            picture = SDL_CreateTexture(
                renderer,
                Raster.Format,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING,
                width,
                height
            );
            SdlException.ThrowUnless(picture is not null);
            // The finished frame replaces what lies beneath, so blending would be wasted work.
            SDL_SetTextureBlendMode(picture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }

        graphics.Draw(list, width, height);
        SDL_UpdateTexture(picture, null, graphics.Frame.GetPixels(), graphics.Frame.RowBytes);
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, picture, null, null);
        SDL_RenderPresent(renderer);
    }

    public void Dispose() => graphics.Dispose();
}
