/*
 * Holds a mesh's vertices and indices in OpenGL buffers and draws batches of instances from them.
 * The constructor records the attribute layout in a vertex array and uploads the indices once, so
 * the mesh's parts must stay as they were then. Draw uploads the vertices again only when the
 * mesh's version has changed, and reads instances from a buffer that the caller has filled.
 */
using Silk.NET.OpenGL;

namespace Brindleway.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh
{
    /// <summary>
    /// Attributes 0 to 2 come from the vertex; 3 to 6 are four Vector4 values read from the start
    /// of each Instance.
    /// </summary>
    private const uint FirstInstanceAttribute = 3;
    private const uint InstanceAttributes = 4;

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly int[] _partStarts;
    /// <summary>
    /// Null until the first Draw, which therefore uploads whatever the version is.
    /// </summary>
    private int? _uploadedVersion;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        _vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(_vertexArray);

        _vertexBuffer = gl.GenBuffer();
        // Point records whichever buffer is bound here, so the binding must come first.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        Point(attribute: 0, floats: 3, sizeof(Vertex), offset: 0);
        Point(attribute: 1, floats: 3, sizeof(Vertex), offset: sizeof(Vector3));
        Point(attribute: 2, floats: 4, sizeof(Vertex), offset: sizeof(Vector3) * 2);
        for (uint attribute = 0; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // A divisor of 0 moves on with each vertex, 1 with each instance.
            gl.VertexAttribDivisor(attribute, attribute < FirstInstanceAttribute ? 0u : 1u);
        }

        ushort[] indices = [.. mesh.Parts.SelectMany(part => part)];
        // Each start is the sum of the lengths before it: parts of 6, 3 and 9 indices start at 0,
        // 6 and 9.
        _partStarts = [.. mesh.Parts.Select((_, index) => mesh.Parts.Take(index).Sum(part => part.Length))];
        // The vertex array remembers this index buffer, so Draw need only bind the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(Batch batch, uint instanceBuffer)
    {
        _gl.BindVertexArray(_vertexArray);
        if (_uploadedVersion != _mesh.Version)
        {
            _uploadedVersion = _mesh.Version;
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
            _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, _mesh.Vertices, BufferUsageARB.DynamicDraw);
        }

        // OpenGL 3.3 cannot begin at a given instance, so the attributes are pointed at the batch's first.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            int offset = (batch.First * sizeof(Instance)) + ((int)i * sizeof(Vector4));
            Point(FirstInstanceAttribute + i, floats: 4, sizeof(Instance), offset);
        }

        // The start is passed in bytes: a part starting at index 6 begins at byte 12.
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)_mesh.Parts[batch.Part].Length,
            DrawElementsType.UnsignedShort,
            (void*)(_partStarts[batch.Part] * sizeof(ushort)),
            (uint)batch.Count);
    }

    private void Point(uint attribute, int floats, int stride, int offset) =>
        _gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
}
