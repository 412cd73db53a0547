/*
 * Turns a camera's view into OpenGL calls. Draw has the draw list gather batches and instances,
 * uploads the instances together into one buffer, and then walks the batches in order, switching
 * program and state only when the shader changes. Mesh copies are made on first use and kept by
 * mesh. The caller must have bound and cleared the target, and passes its height in pixels.
 */
using Silk.NET.OpenGL;
using Shader = Brindleway.Platform.Shader;

namespace Brindleway.Desktop;

/// <summary>Draws what a camera sees into the bound picture, one instanced call for each batch.</summary>
internal sealed class WorldRenderer
{
    private readonly GL _gl;
    private readonly DrawList _drawList = new();
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly ShaderProgram[] _programs;
    private readonly uint _instanceBuffer;
    private readonly uint _shoreTexture;
    private int? _uploadedShore;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        // Programs are found by the shader's number, so the enum's values must run from 0 without
        // gaps. Translucent gets a program of its own, built from the source for Flat.
        _programs =
            [.. Enum.GetValues<Shader>().Select(shader => new ShaderProgram(gl, ShaderProgram.NameFor(shader)))];
        _instanceBuffer = gl.GenBuffer();
        _shoreTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _shoreTexture);
        // The default filter expects mipmaps, and only level 0 is uploaded; without this the
        // texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => _drawList.Batches.Length;

    public void Draw(Camera camera, int heightInPixels)
    {
        _drawList.Gather(camera);
        // The shore comes from the draw list, so this must follow Gather.
        BindShore(_drawList.Shore);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _drawList.Instances, BufferUsageARB.StreamDraw);

        // Null differs from every shader, so the first batch always sets program and state.
        Shader? current = null;
        foreach (Batch batch in _drawList.Batches)
        {
            Shader shader = batch.Material.Shader;
            if (shader != current)
            {
                current = shader;
                _programs[(int)shader].Use(camera, heightInPixels);
                SetStateFor(shader);
            }

            // A program keeps its last values, so properties are set for each batch even when the
            // shader stays the same.
            _programs[(int)shader].SetProperties(batch);
            OnGpu(batch.Mesh).Draw(batch, _instanceBuffer);
        }

        // A translucent batch may have left depth writing off, and a depth clear would then do
        // nothing.
        _gl.DepthMask(true);
    }

    private GpuMesh OnGpu(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out GpuMesh? copy))
        {
            _meshes[mesh] = copy = new GpuMesh(_gl, mesh);
        }

        return copy;
    }

    private void SetStateFor(Shader shader)
    {
        bool isTranslucent = shader == Shader.Translucent;
        _gl.Enable(EnableCap.DepthTest);
        // Translucent surfaces are still hidden by nearer ones, but write no depth, so they do not
        // hide what is drawn later behind them.
        _gl.DepthMask(!isTranslucent);
        _gl.FrontFace(FrontFaceDirection.CW);
        // Grass and translucent surfaces are drawn from both sides.
        Switch(EnableCap.CullFace, !isTranslucent && shader != Shader.Grass);
        Switch(EnableCap.Blend, isTranslucent);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Colour is mixed by the source's alpha, while the target's own alpha stays as it was.
        _gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            _gl.Enable(capability);
        }
        else
        {
            _gl.Disable(capability);
        }
    }

    private void BindShore(ShoreMap shore)
    {
        // Sampler uniforms start at 0 and ShaderProgram sets none, so the shore goes on unit 0.
        _gl.ActiveTexture(TextureUnit.Texture0);
        // A bound sampler object would override the filter set on the texture.
        _gl.BindSampler(0, 0);
        _gl.BindTexture(TextureTarget.Texture2D, _shoreTexture);
        if (_uploadedShore != shore.Version)
        {
            _uploadedShore = shore.Version;
            // With an unpack buffer bound, OpenGL would take the texels' address as an offset into
            // it; a row length of 0 means rows are as wide as the picture.
            _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
            _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            _gl.TexImage2D<byte>(
                TextureTarget.Texture2D, 0, InternalFormat.R8, ShoreMap.Width, ShoreMap.Depth, 0,
                PixelFormat.Red, PixelType.UnsignedByte, shore.Texels);
        }
    }
}
