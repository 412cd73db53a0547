using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Brindleway.Platform.Texture;

namespace Brindleway.Desktop;

/// <summary>
/// The window with its OpenGL context, and what else only the desktop's own libraries can tell or do.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Of the display's free height, a window of the default size takes at most this much.</summary>
    private const float MostOfDisplay = 0.92f;

    private static readonly string[] s_softwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "GDI Generic"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly FrameRenderer _renderer;

    /// <param name="size">Null for the default size, or as large as fits.</param>
    /// <exception cref="PlatformNotSupportedException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Left to itself SDL would try Wayland, which complains aloud, and in the end draw to no screen at all.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "a display");
        AskForOpenGl();
        (int width, int height) = size ?? FittingSize();
        _window = SDL_CreateWindow("Brindleway", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Require(_window is not null, "OpenGL 3.3");
        _context = SDL_GL_CreateContext(_window);
        Require(_context is not null, "OpenGL 3.3");
        SDL_SetWindowMinimumSize(_window, 120, 120);

        _gl = GL.GetApi(FindGlFunction);
        _renderer = new FrameRenderer(_gl, FindGlFunction);
        string rendererName = _gl.GetStringS(StringName.Renderer);
        IsSoftwareRendered = s_softwareRenderers.Any(name => rendererName.Contains(name, StringComparison.Ordinal));
        SetWaitsForDisplay(!IsSoftwareRendered);
    }

    /// <summary>The player's locale, such as "en_GB".</summary>
    public static string Locale
    {
        get
        {
            SDL_Locale** locales = SDL_GetPreferredLocales(null);
            SDL_Locale first = locales is null || *locales is null ? default : **locales;
            string?[] parts = [PtrToStringUTF8(first.language) ?? "en", PtrToStringUTF8(first.country)];
            SDL_free(locales);
            return string.Join('_', parts.OfType<string>());
        }
    }

    /// <summary>OpenGL runs on the processor, for want of a graphics card.</summary>
    public bool IsSoftwareRendered { get; }

    public (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The draw calls that the world took in the last frame.</summary>
    public int WorldDrawCalls => _renderer.World.DrawCalls;

    internal SDL_Window* Handle => _window;

    public static void CopyText(string text) => SDL_SetClipboardText(text);

    public static void OpenWebPage(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
        {
            Log.Warning($"{page} could not be opened: {SDL_GetError()}");
        }
    }

    /// <summary>Whether showing a frame waits for the display's refresh.</summary>
    public static void SetWaitsForDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void ShowFrame()
    {
        Draw();
        Screen.ReportFrameDrawn();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>A picture of the game as it stands.</summary>
    public Texture Capture()
    {
        Draw();
        return _renderer.Read();
    }

    // The display stays open: a virtual screen restarts when its last client leaves, and would refuse the next window.
    public void Dispose()
    {
        _renderer.Dispose();
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }

    private void Draw()
    {
        (int width, int height) = SizeInPixels;
        _renderer.Draw(width, height);
    }

    private static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    private static void Require(bool isThere, string what)
    {
        if (!isThere)
        {
            throw new PlatformNotSupportedException($"Brindleway needs {what}: {SDL_GetError()}");
        }
    }

    private static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, UiSurface.StencilBits);
    }

    private static (int Width, int Height) FittingSize()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(display, &free))
        {
            scale = MathF.Min(scale, free.h * MostOfDisplay / LaunchOptions.DefaultHeight);
        }

        // Whole steps of 9 by 16 keep the shape exact; the game treats anything taller as a tall phone.
        int steps = (int)(scale * LaunchOptions.DefaultHeight / 16);
        return (steps * 9, steps * 16);
    }
}
