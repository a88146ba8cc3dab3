using SkiaSharp;

namespace Quoxvale.Desktop;

/// <summary>Draws in main memory and copies the pixels to the window.</summary>
sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    readonly CpuScreen screen = new();

    public bool Present(int width, int height, bool lost)
    {
        if (!screen.Draw(width, height) && !lost)
            return false;
        var target = SDL_GetWindowSurface(window);
        // In the middle of a resize the sizes differ; the next frame follows the new one.
        if (target is null || target->w != width || target->h != height)
            return true;
        var bitmap = screen.Bitmap;
        var format = bitmap.ColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        SDL_ConvertPixels(width, height, format, bitmap.GetPixels(), bitmap.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
        return true;
    }

    public void Dispose() => screen.Dispose();
}
