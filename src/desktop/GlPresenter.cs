/*
 * Skia draws here through OpenGL into the window's own frame buffer. RequestFormat must come
 * before the window is made; TryCreate then builds both contexts, or answers null so that Window
 * falls back on CpuPresenter. Present records the stage, replays it onto the surface and swaps
 * buffers. The presenter owns both contexts but not the window.
 */
using SkiaSharp;

namespace Quoxvale.Desktop;

/// <summary>Draws on the graphics card, straight into the window's frame buffer.</summary>
sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IPresenter
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    readonly Renderer renderer = new();
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        // X11 answers any name with a stub, and Skia would then call the EGL ones and crash.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, gl, context);
    }

    public bool Present(int width, int height, bool lost)
    {
        // Record stands first so that it runs even when the picture is lost, since Replay below
        // depends on it.
        if (!renderer.Record(width, height) && !lost)
            return false;
        // The surface is tied to one size, so it is made on the first frame and again after a
        // resize.
        if (target is null || target.Width != width || target.Height != height)
        {
            DisposeSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface is null)
            return true;
        renderer.Replay(surface.Canvas);
        context.Flush();
        SDL_GL_SwapWindow(window);
        return true;
    }

    public void Dispose()
    {
        // The order matters: the surface goes before the Skia context it was made on, and that
        // context frees its resources while the GL context still exists.
        DisposeSurface();
        renderer.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void DisposeSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
