namespace Zedaz.Desktop;

/// <summary>The native window.</summary>
sealed unsafe class GameWindow : IWindow, IDisposable
{
    const int IconSide = 128;

    /// <summary>The share of the desktop that the window may take when it sizes itself.</summary>
    const float LargestShare = 0.92f;

    /// <summary>The window is shown once it is ready to draw in, by <see cref="WindowShowing"/>.</summary>
    const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly IDisplay display;
    readonly SceneHeapTrim heapTrim = new();
    readonly MouseCursor cursor = new();
    (int Width, int Height, float AspectRatio) limits = (640, 360, 0);
    Vector2 landscapeSize;

    /// <summary>The window was maximised when an upright screen stood it up.</summary>
    bool wasMaximized;

    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(string title)
    {
        NativeHeap.Tune();
        StartVideo(title);
        var desktopScale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var size = FitDesktop(new Vector2(Screen.MinLongSide, Screen.ShortSide) * desktopScale);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
        DeviceInfo.RefreshRate = mode is null ? 0 : mode->refresh_rate;
        GlDisplay.RequestBuffers();
        Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, CommonFlags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlDisplay.TryCreate(Handle) is { } accelerated)
        {
            display = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, CommonFlags);
            display = Handle is not null ? new RasterDisplay(Handle) : throw new StartException($"Cannot open a window: {SDL_GetError()}");
        }

        ApplyLimits();
        WindowShowing.Show(Handle);
    }

    public event Action<bool>? MaximizedChanged;

    public SDL_Window* Handle { get; }

    public bool UsesGl => display is GlDisplay;

    /// <summary>The pixels to one unit of the window's own coordinates, in which SDL gives sizes and mouse positions.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public string Title
    {
        get => SDL_GetWindowTitle(Handle) ?? "";
        set => SDL_SetWindowTitle(Handle, value);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsMaximized
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
        set => _ = value ? SDL_MaximizeWindow(Handle) : SDL_RestoreWindow(Handle);
    }

    public Action? CloseHandler { get; set; }

    public Vector2 BorderSize
    {
        get
        {
            int top, left, bottom, right;
            SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right);
            return new Vector2(left + right, top + bottom);
        }
    }

    public void Resize(int width, int height)
    {
        var size = FitDesktop(new Vector2(width, height));
        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(Handle));
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Handle, centred, centred);
    }

    /// <summary>Resizes the window and waits until the system has done so, for a host that takes no events of its own.</summary>
    public void ResizeAndWait(int width, int height)
    {
        Resize(width, height);
        SDL_SyncWindow(Handle);
        SDL_PumpEvents();
        Measure();
    }

    public void Constrain(int minWidth, int minHeight, float aspectRatio)
    {
        limits = (minWidth, minHeight, aspectRatio);
        ApplyLimits();
    }

    public void BringToFront() => SDL_RaiseWindow(Handle);

    /// <summary>The system's own answer: false where it has no opener of web pages, such as a desktop without xdg-open.</summary>
    public bool OpenInBrowser(Uri url)
    {
        if (SDL_OpenURL(url.AbsoluteUri))
            return true;
        Zedaz.Client.Foundation.Debug.LogWarning($"No page opened: {SDL_GetError()}");
        return false;
    }

    public void SetCursor(Sprite? picture, Vector2 hotSpot = default) => cursor.Choose(picture, hotSpot);

    public void ShowMessage(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, text, Handle);

    public void SetIcon(Sprite picture)
    {
        using var icon = Pixmap.Of(picture, new Vector2(IconSide));
        SDL_SetWindowIcon(Handle, icon.Surface);
    }

    public void ReportMaximized() => Diagnostics.Guard(MaximizedChanged, IsMaximized);

    /// <summary>
    /// Stands the window up, as tall as the desktop lets it, or lays it down again as it was. A maximised window would keep its
    /// shape and show an upright screen as a narrow strip between bars, so it stands up restored and is maximised again after.
    /// </summary>
    public void Turn()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        ApplyLimits();
        if (height > width == Screen.IsPortrait)
            return;

        if (Screen.IsPortrait)
        {
            wasMaximized = IsMaximized;
            if (wasMaximized)
            {
                SDL_RestoreWindow(Handle);
                SDL_SyncWindow(Handle);
            }

            landscapeSize = new Vector2(width, height);
            Resize(height, width);
            return;
        }

        var size = landscapeSize == Vector2.Zero ? new Vector2(height, width) : landscapeSize;
        landscapeSize = Vector2.Zero;
        Resize((int)size.X, (int)size.Y);
        if (wasMaximized)
            SDL_MaximizeWindow(Handle);
        wasMaximized = false;
    }

    /// <summary>Tells the engine how large the window is now.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Resize(width, height);
    }

    /// <summary>The system lost what the window showed.</summary>
    public void Exposed() => display.Exposed();

    public void Present()
    {
        Measure();
        cursor.Update();
        display.Present();
        heapTrim.AfterFrame(display is GlDisplay { HandedBackArt: true });
    }

    public void Dispose()
    {
        cursor.Dispose();
        display.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    const string XInput2Hint = "SDL_VIDEO_X11_XINPUT2";

    static void StartVideo(string appName)
    {
        // Left unnamed, the game would be "dotnet" to the task bar and the volume control.
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_APP_ID, appName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Under a window manager, SDL reports the buttons that X11's input extension tells it a second time, at once after the
        // first: one quick click would reach the game as two, and open a panel or flip a switch only to undo it. The core
        // events tell all that the game reads of the mouse and the keys.
        SDL_SetHint(XInput2Hint, "0");

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("Cannot open a window: there is no display.");
    }

    static Vector2 FitDesktop(Vector2 size)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) || (size.X <= desktop.w && size.Y <= desktop.h))
            return size;
        return size * LargestShare * Math.Min(desktop.w / size.X, desktop.h / size.Y);
    }

    void ApplyLimits()
    {
        var least = FitDesktop(Screen.IsPortrait ? new Vector2(limits.Height, limits.Width) : new Vector2(limits.Width, limits.Height));
        var ratio = Screen.IsPortrait && limits.AspectRatio > 0 ? 1 / limits.AspectRatio : limits.AspectRatio;
        SDL_SetWindowMinimumSize(Handle, (int)least.X, (int)least.Y);
        SDL_SetWindowAspectRatio(Handle, ratio, ratio);
    }
}
