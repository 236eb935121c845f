using SDL;

namespace Marrowgale.Desktop;

/// <summary>A failed SDL call, in SDL's own words.</summary>
public sealed class SdlException() : Exception(SDL3.SDL_GetError())
{
    public static void ThrowUnless(bool succeeded)
    {
        if (!succeeded)
            throw new SdlException();
    }
}
