using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vantor";

    private const int IconSide = 128;
    private const float ShareOfDisplay = 0.9f;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">Null fits the display.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Int2? size)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // macOS offers a core profile above 2.1 only to a forward-compatible context; the other desktops accept one too.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var (width, height) = size ?? SizeForDisplay();
        _window = SDL_CreateWindow(Title, width, height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var cause = new InvalidOperationException(SDL_GetError());
            Dispose();
            throw new StartException("Vantor needs OpenGL 3.3, which this computer's graphics driver does not offer.", cause);
        }

        SDL_SetWindowMinimumSize(_window, 180, 320);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Int2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Int2(width, height);
        }
    }

    /// <summary>The game's screen within the window.</summary>
    public PixelArea ScreenArea => PixelArea.PortraitIn(PixelSize);

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>From the window's coordinates, which run down and may be coarser than pixels, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, PixelSize.Y - y * density) - ScreenArea.Min;
    }

    public void Resize(Int2 size)
    {
        SDL_SetWindowSize(_window, size.X, size.Y);
        SDL_SyncWindow(_window);

        // Some drivers give the window's new size to its buffers only at a swap.
        Present();
    }

    public void SetIcon(Sprite sprite)
    {
        using var sheet = new SpritePicture(sprite).Paint(new Int2(IconSide, IconSide));
        var side = IconSide + 2 * AtlasPage.Gutter;
        fixed (byte* pixels = sheet.Pixels)
        {
            var icon = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, side * 4);
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Wayland's socket lies in that folder, and its library complains on the terminal when there is none.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartException("Vantor needs a display to open its window on, and found none.");
        }
    }

    private static Int2 SizeForDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h) : Screen.Size;
        var unit = (int)(MathF.Min(room.X / 9, room.Y / 16) * ShareOfDisplay);
        return new Int2(9 * unit, 16 * unit);
    }
}
