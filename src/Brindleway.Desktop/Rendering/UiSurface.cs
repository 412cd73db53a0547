/*
 * Lets Skia paint the UI straight into the window's framebuffer, over what OpenGL has already
 * drawn there. Paint maps the UI's own units onto the viewport and hands the canvas to the
 * painter. The surface is kept between frames and rebuilt when the window's size changes.
 */
using SkiaSharp;

namespace Brindleway.Desktop;

/// <summary>Skia on the window's own picture, for the UI.</summary>
internal sealed class UiSurface : IDisposable
{
    /// <summary>
    /// GameWindow asks for the same number when it creates the context, and Skia is told it here,
    /// so the two must agree.
    /// </summary>
    public const int StencilBits = 8;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly CanvasPainter _painter = new();
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    public UiSurface(Func<string, nint> findGlFunction)
    {
        // Some drivers answer every name with an address. Skia would take that for EGL being there, and call it.
        _functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findGlFunction(name));
        _context = GRContext.CreateGl(_functions);
    }

    public void Paint(Viewport viewport, int windowWidth, int windowHeight)
    {
        // Skia remembers the OpenGL state it last set; the world's drawing has changed it since,
        // so Skia must forget it.
        _context.ResetContext();
        SKCanvas canvas = CanvasOfSize(windowWidth, windowHeight);
        canvas.Save();
        // The viewport counts from the bottom and the canvas from the top. In a window 101 high, a
        // viewport at Y 0 with height 100 starts 1 pixel down.
        canvas.Translate(viewport.X, windowHeight - viewport.Y - viewport.Height);
        canvas.ClipRect(SKRect.Create(viewport.Width, viewport.Height));
        canvas.Scale((float)viewport.Width / Screen.Width, (float)viewport.Height / Screen.Height);
        _painter.Paint(canvas);
        canvas.Restore();
        // Skia holds drawing back, so it must be sent on before the frame is read or shown.
        _context.Flush();
    }

    /// <summary>
    /// What was made from the context goes before the context itself.
    /// </summary>
    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    private SKCanvas CanvasOfSize(int width, int height)
    {
        if (_canvas is null || (_target!.Width, _target.Height) != (width, height))
        {
            _surface?.Dispose();
            _target?.Dispose();
            var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, window);
            // Row 0 of the window's framebuffer is at the bottom, so Skia must be told to flip.
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _canvas = _surface.Canvas;
        }

        return _canvas;
    }
}
