/*
 * Compiles one embedded GLSL source into a vertex and a fragment stage, links them and looks up
 * the uniforms. Uniforms are split by name: those starting with u_ are set once by Use from the
 * camera and the shore map, and the rest are set by SetProperties from each batch. Use must come
 * before SetProperties, because OpenGL sets uniforms on the current program. A failure to compile
 * or link throws with the driver's log.
 */
using Silk.NET.OpenGL;
using Shader = Brindleway.Platform.Shader;

namespace Brindleway.Desktop;

/// <summary>One of the programs in Shaders/, with its uniforms.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _frameUniforms = [];
    private readonly List<(string Name, int Location, bool IsFloat)> _properties = [];

    public ShaderProgram(GL gl, string name)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        string source = ReadSource("common") + ReadSource(name);
        // Both stages share one source, and only the vertex stage defines VERTEX, so the source
        // can tell them apart. Attach puts the version line in front, since GLSL wants it before
        // anything else.
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(_program)}");
        }

        // Locations are only known once the program has linked.
        FindUniforms();
    }

    /// <summary>See-through surfaces differ from flat ones only in how they are blended.</summary>
    public static string NameFor(Shader shader) => (shader == Shader.Translucent ? Shader.Flat : shader).ToString();

    /// <summary>Makes this the current program, looking through a camera.</summary>
    public unsafe void Use(Camera camera, int heightInPixels)
    {
        const float Depth = 1000;
        Vector2 size = camera.HalfExtent * 2;
        // The view is made at the origin, so it turns but does not move; the eye's position goes
        // separately in u_eye.
        Matrix4x4 view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, camera.Node.Forward, Vector3.UnitY)
            * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0, Depth);

        _gl.UseProgram(_program);
        // Matrix4x4 is stored by rows for row vectors. OpenGL reads the same memory by columns,
        // which gives the form that column vectors need, so no transpose is asked for.
        _gl.UniformMatrix4(Location("u_viewFromEye"), 1, false, (float*)&view);
        _gl.Uniform3(Location("u_eye"), camera.Node.Position);
        _gl.Uniform3(Location("u_forward"), camera.Node.Forward);
        // A half extent of 10 units drawn 1000 pixels high gives 20 / 1000 = 0.02 units per pixel.
        _gl.Uniform1(Location("u_unitsPerPixel"), size.Y / heightInPixels);
        // Texels divided by texels per unit give the map's size in world units: 256 texels at 4
        // per unit cover 64.
        _gl.Uniform2(Location("u_shoreSize"), new Vector2(ShoreMap.Width, ShoreMap.Depth) / ShoreMap.TexelsPerUnit);
        _gl.Uniform2(Location("u_shoreRange"), ShoreMap.Nearest, ShoreMap.Furthest);
    }

    /// <summary>
    /// Values are looked up by uniform name, so a property's name in the GLSL must match the one
    /// the batch knows. A float uniform takes only the X of the batch's vector.
    /// </summary>
    public void SetProperties(Batch batch)
    {
        foreach ((string name, int location, bool isFloat) in _properties)
        {
            if (isFloat)
            {
                _gl.Uniform1(location, batch[name].X);
            }
            else
            {
                _gl.Uniform4(location, batch[name]);
            }
        }
    }

    private static string ReadSource(string name)
    {
        // The name must match an embedded resource exactly; otherwise the stream is null and the
        // reader's constructor throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    // OpenGL ignores a value set at -1, which serves for a uniform that this program does not have.
    private int Location(string uniform) => _frameUniforms.GetValueOrDefault(uniform, -1);

    private void Attach(ShaderType stage, string source)
    {
        uint shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_program, shader);
        // An attached shader is only marked for deletion here and lives as long as the program
        // needs it.
        _gl.DeleteShader(shader);
    }

    private void FindUniforms()
    {
        // Only uniforms that the linker kept are listed, so one that is declared but unused is
        // absent here and Location gives -1.
        for (uint i = 0; i < _gl.GetProgram(_program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = _gl.GetActiveUniform(_program, i, out _, out UniformType type);
            int location = _gl.GetUniformLocation(_program, name);
            if (name.StartsWith("u_", StringComparison.Ordinal))
            {
                _frameUniforms[name] = location;
            }
            else
            {
                // Whatever is not a single float is later set as a four-part vector, so properties
                // should be declared float or vec4.
                _properties.Add((name, location, type == UniformType.Float));
            }
        }
    }
}
