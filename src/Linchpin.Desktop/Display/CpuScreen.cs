/*
 * Draws through Skia into an SDL surface in memory, whose pixels both libraries share, so Present
 * only has to blit them to the window. Begin remakes the pair when the window's pixel size
 * changes, and must come before Present.
 */
using SkiaSharp;

namespace Linchpin.Desktop.Display;

/// <summary>Draws in memory and copies the picture to the window, for machines without OpenGL.</summary>
sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    SDL_Surface* picture;
    SKSurface? surface;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (picture == null || picture->w != pixels.Width || picture->h != pixels.Height)
        {
            Dispose();
            picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (picture == null)
                return null;
            // In little-endian memory both formats lay a pixel out as blue, green, red and a
            // fourth byte.
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(info, picture->pixels, picture->pitch);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown != null && SDL_BlitSurface(picture, null, shown, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Finish() { }

    public void Dispose()
    {
        // Skia's surface points into the picture's memory, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(picture);
        surface = null;
        picture = null;
    }
}
