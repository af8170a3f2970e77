using Desktop.Gpu;
using Desktop.Pictures;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Twofold";

    // The opening height is a multiple of this that leaves room for the title bar.
    private const int HeightStep = 160;
    private const float ShareOfDisplay = 0.94f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GameWindow(Int2 size, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, size.X, size.Y, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"{Title} needs OpenGL 3.3, which the graphics driver does not offer.");

        Gpu = new GpuDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GpuDevice Gpu { get; }

    public Int2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Int2(width, height);
        }
    }

    /// <summary>The height in pixels that the window could grow to.</summary>
    public int TallestSize => (int)(UsableDisplay().Y * SDL_GetWindowPixelDensity(window));

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <exception cref="StartupException">There is no display or no OpenGL 3.3.</exception>
    public static GameWindow Open(SvgImage icon)
    {
        // The first drawing takes as long as opening the window does, so the two happen side by side.
        var iconPixels = Task.Run(() => SvgRasteriser.Rasterise(icon, pixelsPerUnit: 1f).UpsideDown());

        // SDL falls back on drivers that show nothing, which would leave the game running unseen.
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException($"{Title} needs a display to open its window on, and found none.");

        var opened = new GameWindow(
            OpeningSize(UsableDisplay()),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        opened.Show(iconPixels.Result);
        return opened;
    }

    /// <summary>A context for drawing pictures that no one watches; it does without a display where it can.</summary>
    /// <param name="size">In pixels; only what is shown in the window itself needs more than the least.</param>
    public static GameWindow OpenHidden(Int2? size = null)
    {
        if (!StartVideo() && !(SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && StartVideo()))
            throw new StartupException($"There is no way to draw here: {SDL_GetError()}");
        return new GameWindow(size ?? new Int2(64, 64), default);
    }

    public static Int2 OpeningSize(Int2 display)
    {
        var room = MathF.Min(display.Y, display.X / GameScreen.Aspect) * ShareOfDisplay;
        var height = Math.Max(1, (int)(room / HeightStep)) * HeightStep;
        return new Int2((int)MathF.Round(height * GameScreen.Aspect), height);
    }

    /// <summary>Where a point of a mouse event lies on the <see cref="GameScreen"/>.</summary>
    public Vec2 ToScreen(float x, float y)
    {
        var (pixels, density) = (PixelSize, SDL_GetWindowPixelDensity(window));
        return Letterbox.In(pixels).ToScreen(new Vec2(x * density, pixels.Y - y * density));
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static Int2 UsableDisplay()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new(bounds.w, bounds.h) : new(1280, 720);
    }

    private void Show(Raster icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var (width, height) = icon.Size;
            var surface =
                SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }

        SDL_SetWindowMinimumSize(window, 180, 320);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(window);
    }
}
