/*
 * Owns the SDL window, its cursors and the surface drawn on, and turns SDL's events into state
 * that the game loop reads. The constructor starts the video subsystem, chooses a placement, opens
 * the window with OpenGL or else with the processor, and shows it only when it is in place. After
 * that, PumpEvents must be called each frame: it moves the mouse, marks the window as closing and
 * keeps the placement current. The placement outlives the window's use, as the launcher saves it
 * at the end.
 */
using System.Drawing;
using SkiaSharp;

namespace Haversack.Desktop;

/// <summary>The native window: its pixels, its place, and the events that it gets.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Haversack";
    private const float UsualRefreshRate = 60;
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;
    private readonly SDL_Cursor* arrow;
    private readonly SDL_Cursor* hand;
    /// <summary>
    /// Read by both methods that open the window, so it is set before them. While the window is
    /// maximised it still holds the earlier position and size.
    /// </summary>
    private WindowPlacement placement;
    private bool showsHand;

    /// <param name="remembered">Used if it still lies on a screen.</param>
    /// <param name="size">Overrides the remembered place.</param>
    public GameWindow(WindowPlacement? remembered, Size? size, bool useOpenGl)
    {
        SDL_SetAppMetadata(Title, null, null);
        // Lets the click that brings the window to the front also reach the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // SDL holds the screen saver off by default.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("reach the display");
        // These drivers start without a display, so the game would otherwise run where nobody can
        // see it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new InvalidOperationException("There is no display to open a window on.");

        // A remembered place counts only if no size was asked for and at least one screen can
        // still hold it, for instance after a monitor was unplugged.
        placement =
            size is null && remembered is { } place && Displays.All().Exists(place.IsUsableOn)
                ? place
                : WindowPlacement.CentredOn(Displays.Primary, size);
        // When OpenGL is unavailable the first call gives null, and the second assigns window
        // again with a new one.
        Surface = (useOpenGl ? OpenWithGl(out window) : null) ?? OpenWithCpu(out window);
        SDL_SetWindowMinimumSize(window, WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        SDL_SetWindowPosition(window, placement.x, placement.y);
        // Follows the position and size, so that leaving the maximised state has a normal place to
        // return to.
        if (placement.maximised)
            SDL_MaximizeWindow(window);
        SDL_ShowWindow(window);
        arrow = SDL_GetDefaultCursor();
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public IWindowSurface Surface { get; }
    public Mouse Mouse { get; } = new();
    public WindowPlacement Placement => placement;
    public event Action? DeveloperKeyPressed;

    public bool IsClosing { get; private set; }
    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public SKSizeI Pixels
    {
        get
        {
            int width,
                height;
            // Clamped to at least 1 by 1, so that surfaces and the letterbox are never given an
            // empty area.
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // SDL may report no mode or a rate of 0. FramePacer divides by the rate, so 0 would
            // make its wait endless.
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Lets a benchmark draw as fast as it can.</summary>
    public void IgnoreVerticalSync() => SDL_GL_SetSwapInterval(0);

    public void ShowHand(bool show)
    {
        // Called for each frame drawn, but SDL hears of it only when the cursor changes.
        if (show != showsHand)
            SDL_SetCursor(show ? hand : arrow);
        showsHand = show;
    }

    public void SetIcon(SKImage picture)
    {
        using var icon = new SdlPicture(picture.Info.Size);
        icon.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        // Skia has drawn with premultiplied colours, while SDL expects straight alpha in an icon.
        icon.Unpremultiply();
        SDL_SetWindowIcon(window, icon.Surface);
    }

    public void Dispose()
    {
        // The surface goes first, because it is tied to the window. The arrow is SDL's default
        // cursor and is not destroyed here.
        Surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private IWindowSurface? OpenWithGl(out SDL_Window* opened)
    {
        // The format has to be requested before the window is created, or it has no effect on it.
        GlSurface.RequestFormat();
        opened = SDL_CreateWindow(Title, placement.width, placement.height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (opened is null)
            return null;
        var surface = GlSurface.TryCreate(opened);
        // The window is given up, so that the fallback does not leave a second one behind; the
        // caller must not use the pointer after a null result.
        if (surface is null)
            SDL_DestroyWindow(opened);
        return surface;
    }

    private CpuSurface OpenWithCpu(out SDL_Window* opened)
    {
        // Left to itself, SDL makes the window anew and shows the picture through OpenGL after all. Only these two
        // drivers can do without.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        opened = SDL_CreateWindow(Title, placement.width, placement.height, Style);
        return opened is null ? throw new SdlException("open a window") : new CpuSurface(opened);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only noted here: GameLoop checks it before its next frame and ends in the
                // ordinary way.
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_F9:
                DeveloperKeyPressed?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Desktop points are turned into the game's own coordinates on the way.
                MoveMouse(next.motion.x, next.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveMouse(next.button.x, next.button.y);
                Mouse.SetButton(next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A sideways wheel stands in when there is no vertical movement. Its sign is
                // turned, so a step to the right (x = 1) counts as -1, the same as a step down.
                Mouse.Turn(next.wheel.y != 0 ? next.wheel.y : -next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may happen over another window and never arrive here, which would
                // leave the button held down.
                Mouse.SetButton(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED
            or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                NotePlacement();
                break;
        }
    }

    // Events count in the desktop's points, which are larger than pixels on a dense screen.
    private void MoveMouse(float x, float y)
    {
        // At a density of 2, the point (100, 50) becomes the pixel (200, 100), which the letterbox
        // then maps to the design's coordinates.
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        Mouse.Move(new Letterbox(Pixels.Width, Pixels.Height).ToDesign(pixel));
    }

    private void NotePlacement()
    {
        // A minimised window has no place worth keeping, so the last one stands.
        if (IsMinimised)
            return;
        var now = placement with { maximised = Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) };
        // A 540x960 window at (100, 50) that is maximised keeps those four numbers and only gains
        // the flag, so a later launch can restore both states.
        if (!now.maximised)
        {
            SDL_GetWindowPosition(window, &now.x, &now.y);
            SDL_GetWindowSize(window, &now.width, &now.height);
        }
        placement = now;
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
