using System.Numerics;
using SDL;
using SkiaSharp;
using Zelkora.Engine;
using Zelkora.Platform;
using static SDL.SDL3;

namespace Zelkora.Desktop;

/// <summary>The native window. The stage is drawn straight into its pixels.</summary>
sealed unsafe class GameWindow : IDesktopHost, IDisposable
{
    const string Title = "Zelkora";
    const int MinimumWidth = 270;
    const int MinimumHeight = 480;
    const int FallbackHeight = 800;

    /// <summary>How much of the display's usable height a new window takes, leaving room for its title bar.</summary>
    const float HeightShare = 0.92f;

    static readonly SKColor Bars = new(0x16, 0x08, 0x38);

    readonly SDL_Window* window;

    /// <summary>The icon's pixels, an SDL surface with the larger sizes attached, until the window takes them.</summary>
    Task<nint>? icons;
    Viewport viewport;
    SDL_Surface* drawnOn;
    SKSurface? windowSurface;
    SKCanvas? windowCanvas;
    (nint Pixels, int Width, int Height, int Pitch) windowPixels;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(Sprite icon)
    {
        // The first drawing that this process makes takes longer than the rest of the window's making, and the window
        // can do without it for its first frames.
        icons = Task.Run(() => (nint)DrawIcons(icon));
        try
        {
            window = Create();
        }
        catch
        {
            ReleaseIcons();
            throw;
        }
    }

    static SDL_Window* Create()
    {
        SDL_SetAppMetadata(Title, new GameSettings().Version, "zelkora");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new StartupException("There is no display to open the window on.");

        // On X11 a plain copy is four times quicker than the detour through a texture. Other systems need the detour.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? (int)(room.h * HeightShare) : FallbackHeight;
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, (int)MathF.Ceiling(height * Stage.Width / Stage.MinHeight), height, Flags);
        if (window is null)
            throw new StartupException($"Cannot open the window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, MinimumWidth, MinimumHeight);
        return window;
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Launch(Uri address) => DesktopSystem.Current.Open(address);

    /// <summary>Ends the game loop. Safe from any thread.</summary>
    public void Quit() => Push(SDL_EventType.SDL_EVENT_QUIT);

    /// <summary>Has the game loop bring the window to the front. Safe from any thread.</summary>
    public void RequestRaise() => Push(SDL_EventType.SDL_EVENT_USER);

    /// <summary>
    /// The window stays hidden until the game has started, so that a failed start shows none. It does not wait for its
    /// icon, whose drawing took as long as the first screen's: see <see cref="TakeIcon"/>.
    /// </summary>
    public void Show()
    {
        TakeIcon();
        SDL_ShowWindow(window);
    }

    /// <summary>Gives the window its icon once it is drawn. To be called on every frame; it does nothing after that.</summary>
    public void TakeIcon()
    {
        if (icons is not { IsCompleted: true } || Interlocked.Exchange(ref icons, null) is not { } painted)
            return;

        var plain = (SDL_Surface*)painted.GetAwaiter().GetResult();
        SDL_SetWindowIcon(window, plain);
        SDL_DestroySurface(plain);
    }

    public void Raise()
    {
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    /// <summary>Gives the canvas the height that suits the window's present shape.</summary>
    public void Fit(Stage stage)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        viewport = Viewport.Fit(width, height);
        if (stage.Height != viewport.CanvasHeight)
            stage.Height = viewport.CanvasHeight;
        stage.ExpectScale(viewport.Scale);
    }

    /// <summary>Converts a pointer position, which on a dense display is in points and not in pixels.</summary>
    public Vector2 ToCanvas(float x, float y) => viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Asks the system for typed text, and with it for its input method, only while a field wants it.</summary>
    public void AcceptText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>
    /// Draws what changed and shows only that. The window's own pixels keep the last frame, except when
    /// <paramref name="whole"/> says that the system lost them or the window's shape changed.
    /// </summary>
    public void Draw(Stage stage, bool whole)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        // Pixels that go through a sheet of another format are drawn afresh each time.
        var isDirect = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        whole |= !isDirect || target != drawnOn;
        drawnOn = isDirect ? target : null;
        var sheet = isDirect ? target : SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        IReadOnlyList<SKRectI> changed = [];
        void DrawOn(SKCanvas canvas)
        {
            var saved = canvas.Save();
            if (whole)
            {
                canvas.Save();
                canvas.ClipRect(viewport.Pixels, SKClipOperation.Difference);
                canvas.Clear(Bars);
                canvas.Restore();
            }

            canvas.Translate(viewport.Pixels.Left, viewport.Pixels.Top);
            changed = stage.Redraw(canvas, viewport.Scale, whole);
            canvas.RestoreToCount(saved);
        }

        if (isDirect)
            DrawOn(CanvasOver(target));
        else
            Paint(sheet, DrawOn);

        if (!isDirect)
        {
            SDL_BlitSurface(sheet, null, target, null);
            SDL_DestroySurface(sheet);
        }

        if (whole)
            SDL_UpdateWindowSurface(window);
        else if (changed.Count > 0)
            Show(changed);
    }

    public void Dispose()
    {
        ReleaseIcons();
        windowSurface?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>SDL would rather draw to nowhere than fail, which is of use only to someone who asked for that.</summary>
    static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    static void Push(SDL_EventType type)
    {
        var message = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&message);
    }

    /// <summary>Hands only the changed pixels to the system.</summary>
    void Show(IReadOnlyList<SKRectI> changed)
    {
        var (left, top) = (viewport.Pixels.Left, viewport.Pixels.Top);
        Span<SDL_Rect> rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < rects.Length; i++)
        {
            var (x, y, w, h) = (changed[i].Left + left, changed[i].Top + top, changed[i].Width, changed[i].Height);
            rects[i] = new SDL_Rect { x = x, y = y, w = w, h = h };
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
    }

    /// <summary>The canvas over the window's own pixels, kept from one frame to the next while they stay where they are.</summary>
    SKCanvas CanvasOver(SDL_Surface* pixels)
    {
        var key = ((nint)pixels->pixels, pixels->w, pixels->h, pixels->pitch);
        if (windowSurface is null || key != windowPixels)
        {
            windowSurface?.Dispose();
            var format = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            windowSurface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
            (windowCanvas, windowPixels) = (windowSurface.Canvas, key);
        }

        return windowCanvas!;
    }

    static void Paint(SDL_Surface* pixels, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        paint(surface.Canvas);
    }

    /// <summary>
    /// Frees the icon of a window that was never shown, since its start failed. A fault in drawing it is not reported, as
    /// the start's own failure is.
    /// </summary>
    void ReleaseIcons()
    {
        if (Interlocked.Exchange(ref icons, null) is not { } painted)
            return;

        ((IAsyncResult)painted).AsyncWaitHandle.WaitOne();
        if (painted.IsCompletedSuccessfully)
            SDL_DestroySurface((SDL_Surface*)painted.Result);
    }

    /// <summary>Gives the icon in each size that the system picks from, so that none of them is a blurred copy.</summary>
    static SDL_Surface* DrawIcons(Sprite icon)
    {
        var sizes = DesktopSystem.Current.IconSizes;
        var plain = Draw(icon, sizes[0]);
        foreach (var size in sizes.Skip(1))
        {
            var larger = Draw(icon, size);
            SDL_AddSurfaceAlternateImage(plain, larger);
            SDL_DestroySurface(larger);
        }

        return plain;
    }

    static SDL_Surface* Draw(Sprite icon, int size)
    {
        var pixels = SDL_CreateSurface(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Paint(pixels, canvas => icon.Paint(canvas, new SKSize(size, size)));
        return pixels;
    }
}
