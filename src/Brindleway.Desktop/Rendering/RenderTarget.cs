using Silk.NET.OpenGL;

namespace Brindleway.Desktop;

/// <summary>An off-screen picture with a depth buffer, made anew when its size or its samples change.</summary>
internal sealed class RenderTarget(GL gl)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height, int Samples) _shape;

    /// <summary>Makes this the picture that is drawn to.</summary>
    /// <param name="samples">0 for no anti-aliasing.</param>
    public void Bind(int width, int height, int samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (_shape != (width, height, samples))
        {
            _shape = (width, height, samples);
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies the picture into a rectangle of the one that is bound for drawing.</summary>
    public void CopyTo(Viewport area)
    {
        bool isScaled = (area.Width, area.Height) != (_shape.Width, _shape.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer(
            0, 0, _shape.Width, _shape.Height,
            area.X, area.Y, area.X + area.Width, area.Y + area.Height,
            ClearBufferMask.ColorBufferBit,
            isScaled ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(
            Target, (uint)_shape.Samples, format, (uint)_shape.Width, (uint)_shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
