using SkiaSharp;
using Linchpin.Engine.Content;
using Linchpin.Engine.Drawing;

namespace Linchpin.Desktop.Display;

/// <summary>Draws straight into the window's framebuffer with OpenGL.</summary>
sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IScreen
{
    const int StencilBits = 8;

    /// <summary>At a switch of scene, a texture that has gone unseen this long is let go.</summary>
    const long UnseenMilliseconds = 5000;

    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>The switch of scene that the textures kept were made in.</summary>
    int scene = Assets.Scene;

    /// <summary>Says what the framebuffer must offer. Must come before the window is made.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlScreen? TryOpen(SDL_Window* window, bool waitForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        // Some drivers hand out an address for any name, and calling their EGL ones without EGL crashes.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        // Smooth paths drawn through the stencil buffer take twice as long on software GL.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        // Software GL keeps textures in this process. Besides the rasters, which move here once drawn, this holds what
        // a frame shows of pictures painted elsewhere, such as a museum's booths. More costs memory and no time.
        context.SetResourceCacheLimit((8 << 20) + RasterCache.BudgetBytes);
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlScreen(window, gl, context);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        // What scenes before the last showed would stay until the cache is full, though little of it is seen again.
        // What the last one showed may be seen again at once, in the next level or back home.
        if (scene != Assets.Scene)
        {
            scene = Assets.Scene;
            context.PurgeUnusedResources(UnseenMilliseconds);
        }
        if (target?.Size != pixels)
        {
            DropSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Finish() => context.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        DropSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
