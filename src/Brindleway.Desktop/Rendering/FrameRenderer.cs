/*
 * Builds a frame in layers: the world goes off screen into _world, is merged into _resolved when
 * it has samples, and is stretched onto the window, where Skia paints the UI over it. Draw stores
 * the viewport that Read later uses, so Draw must come first. Read takes its pixels from the
 * window's framebuffer, so it belongs before the buffers are swapped.
 */
using Silk.NET.OpenGL;
using Texture = Brindleway.Platform.Texture;

namespace Brindleway.Desktop;

/// <summary>Draws a whole frame: the world at the quality's resolution, then the UI at the window's.</summary>
internal sealed class FrameRenderer(GL gl, Func<string, nint> findGlFunction) : IDisposable
{
    /// <summary>Anti-aliasing for low, medium and high quality.</summary>
    private static readonly int[] s_samples = [0, 4, 4];

    private static readonly Color s_letterbox = Color.Hex(0x17475F);

    private readonly RenderTarget _world = new(gl);
    private readonly RenderTarget _resolved = new(gl);
    private readonly UiSurface _ui = new(findGlFunction);
    private Viewport _viewport;

    public WorldRenderer World { get; } = new(gl);

    public void Draw(int windowWidth, int windowHeight)
    {
        _viewport = Viewport.Letterboxed(Screen.Size, windowWidth, windowHeight);

        // Skia leaves its own state behind.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        // Clearing obeys the colour and depth masks, so both must be open before DrawWorld clears
        // its target.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(s_letterbox.R, s_letterbox.G, s_letterbox.B, 1);

        RenderTarget? picture = Camera.Main is { } camera ? DrawWorld(camera) : null;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // A picture that fills the window overwrites every pixel, so clearing is needed only for
        // bars or when there is no camera.
        if (picture is null || _viewport != new Viewport(0, 0, windowWidth, windowHeight))
        {
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        picture?.CopyTo(_viewport);
        _ui.Paint(_viewport, windowWidth, windowHeight);
    }

    /// <summary>The frame just drawn, without the letterbox.</summary>
    public Texture Read()
    {
        var frame = new Texture(_viewport.Width, _viewport.Height);
        int rowBytes = frame.Width * 4;
        // OpenGL returns the bottom row first and Texture is filled top row first, so rows are
        // mirrored: with a height of 3, rows 0, 1, 2 go to 2, 1, 0.
        byte[] bottomUp = new byte[frame.Pixels.Length];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(
            _viewport.X, _viewport.Y, (uint)frame.Width, (uint)frame.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        for (int row = 0; row < frame.Height; row++)
        {
            bottomUp.AsSpan(row * rowBytes, rowBytes).CopyTo(frame.Pixels.AsSpan((frame.Height - 1 - row) * rowBytes));
        }

        return frame;
    }

    public void Dispose() => _ui.Dispose();

    private RenderTarget DrawWorld(Camera camera)
    {
        // The cast drops fractions, so a tiny window or scale could give 0; a render target needs
        // at least one pixel each way.
        int width = Math.Max(1, (int)(_viewport.Width * Screen.RenderScale));
        int height = Math.Max(1, (int)(_viewport.Height * Screen.RenderScale));
        // The remainder keeps a level beyond the table in range: level 4 wraps to index 1, which
        // has 4 samples.
        int samples = s_samples[Screen.QualityLevel % s_samples.Length];
        _world.Bind(width, height, samples);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        World.Draw(camera, height);
        if (samples == 0)
        {
            return _world;
        }

        // Samples can only be merged into a picture of the same size and format.
        _resolved.Bind(width, height, samples: 0);
        // Bind has just made _resolved the picture drawn to, so this copy lands there.
        _world.CopyTo(new Viewport(0, 0, width, height));
        return _resolved;
    }
}
