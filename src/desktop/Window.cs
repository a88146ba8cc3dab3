using SkiaSharp;

namespace Quoxvale.Desktop;

/// <summary>The native window, with the clipboard and the cursor.</summary>
sealed unsafe class Window : IHost, IDisposable
{
    const int IconSize = 128;
    const int FramesUntilRest = 20;
    const int FramesPerLookAtRest = 4;
    const float LargestShareOfScreen = 0.92f;
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* handle;
    readonly IPresenter presenter;
    readonly SDL_Cursor* hand;
    bool showsHand;
    bool pictureLost = true;
    int stillFrames;

    /// <summary>Opens at a size in logical pixels.</summary>
    public Window(Vector2 size)
    {
        StartVideo();
        GlPresenter.RequestFormat();
        handle = Create(size, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlPresenter.TryCreate(handle) is { } gl)
        {
            presenter = gl;
        }
        else
        {
            Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(handle);
            handle = Create(size, Flags);
            if (handle is null)
                throw new LaunchException($"{App.Name} cannot open a window: {SDL_GetError()}");
            presenter = new CpuPresenter(handle);
        }
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(handle, (int)Stage.DefaultCanvasSize.X / 3, (int)Stage.DefaultCanvasSize.Y / 3);
        SetIcon();
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, message, null);

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    public void Show() => SDL_ShowWindow(handle);

    /// <summary>The point of the canvas at a position in window coordinates, which on a dense screen are not pixels.</summary>
    public Vector2 ToCanvas(float x, float y) => Viewport.ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    /// <summary>For fingers, which the system reports as shares of the window's size.</summary>
    public Vector2 ShareToCanvas(float x, float y) => Viewport.ToWorld(new(x * Viewport.Width, y * Viewport.Height));

    public void LosePicture() => pictureLost = true;

    /// <summary>Brings the picture, the cursor and text input up to date with the stage.</summary>
    public void Refresh()
    {
        if (showsHand != Pointer.WantsHand)
        {
            showsHand = Pointer.WantsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
        FollowKeyboardFocus();
        if ((SDL_GetWindowFlags(handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0)
            return;
        // Finding that nothing changed takes a walk of the whole tree, so a screen at rest is looked at less often.
        if (++stillFrames > FramesUntilRest && stillFrames % FramesPerLookAtRest != 0)
            return;
        var (width, height) = Viewport;
        if (presenter.Present(width, height, pictureLost))
            Stir();
        pictureLost = false;
    }

    /// <summary>Ends the rest: something has happened, and the picture may change in any frame.</summary>
    public void Stir() => stillFrames = 0;

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(App.Name, App.Version, "quoxvale");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // Looking for Wayland outside a Wayland session only prints errors.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        // Without a display SDL may fall back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException($"{App.Name} needs a display, and none could be opened.");
        // X11 can show plain pixels; left alone, SDL would try GL again for them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    /// <summary>A window of that size at the desktop's magnification, or as much of that as fits the screen.</summary>
    static SDL_Window* Create(Vector2 size, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        size *= Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            size *= Math.Min(1, LargestShareOfScreen * Math.Min(usable.w / size.X, usable.h / size.Y));
        return SDL_CreateWindow(App.Name, (int)size.X, (int)size.Y, flags);
    }

    void FollowKeyboardFocus()
    {
        var wanted = Keyboard.Focus is not null;
        if (wanted == SDL_TextInputActive(handle))
            return;
        if (wanted)
            SDL_StartTextInput(handle);
        else
            SDL_StopTextInput(handle);
    }

    void SetIcon()
    {
        if (Assets.Load<Sprite>("noto:crown") is not { } icon)
            return;
        using var pixels = SKBitmap.Decode(icon.EncodePng(), new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}
