/*
 * Lets Skia draw straight into the window's OpenGL framebuffer. RequestFormat comes before the
 * window is created, TryCreate then builds the context and Skia on top of it, and each frame goes
 * through BeginFrame and Present. TryCreate returns null when any step fails, and GameWindow then
 * falls back to the processor. The window itself belongs to the caller.
 */
using SkiaSharp;

namespace Haversack.Desktop;

internal sealed unsafe class GlSurface : IWindowSurface
{
    /// <summary>
    /// Asked of OpenGL in RequestFormat and reported to Skia in BeginFrame; the two must agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>For Skia's buffers and spare textures. The pictures in use are not counted.</summary>
    private const long TextureCacheBytes = 8 * 1024 * 1024;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureCacheBytes);
        // Waits for one screen refresh at each swap. The result is not checked, as FramePacer caps
        // the rate anyway.
        SDL_GL_SetSwapInterval(1);
    }

    public string Description => "OpenGL";

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;
        // macOS stops at OpenGL 2.1 unless it is asked for a core profile.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The version counts together with the core profile: 3.2 is the first that has one.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // GLX hands out an address for any name, and calling a made-up EGL function kills the process.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new(window, context, skia);
        // Without Skia the context is of no use, so it is destroyed before the caller destroys the
        // window.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        // The surface is kept from frame to frame and made again only when the size in pixels
        // changes.
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                pixels.Width,
                pixels.Height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom; any
            // other origin would show the picture upside down.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            size = pixels;
        }
        return surface.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing commands back, so they must be sent before the buffers are swapped.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Runs from the dependent to what it depends on: releasing Skia's resources calls OpenGL,
        // so the context has to be destroyed last.
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
