using System.Runtime.InteropServices;

namespace Brindleway.Platform;

/// <summary>One copy of a mesh: the three rows that take its points into the world, and its tint.</summary>
public readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Tint);

/// <summary>All copies of one part of a mesh that are drawn alike: one draw call.</summary>
public sealed class Batch(Mesh mesh, int part, Material material, ShaderProperties? overrides)
{
    public Mesh Mesh => mesh;

    public int Part => part;

    public Material Material => material;

    /// <summary>The value of a shader property: the renderer's own, else the material's, else the global one.</summary>
    public Vector4 this[string property] =>
        overrides?.TryGet(property, out Vector4 value) is true
        || material.TryGet(property, out value)
        || ShaderProperties.Global.TryGet(property, out value)
            ? value
            : Vector4.Zero;

    /// <summary>Where the batch's copies begin in <see cref="DrawList.Instances"/>.</summary>
    public int First { get; internal set; }

    public int Count { get; internal set; }
}

/// <summary>
/// What a camera sees this frame, sorted into batches. It is reused, so that a frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private const int UsualInstances = 8192;
    private const float ShadowHeight = 0.02f;

    /// <summary>A shadow has faded away when its caster is this far up.</summary>
    private const float ShadowReach = 12;

    private static readonly Material s_shadowMaterial = new(Shader.Translucent, Color.Hex(0x14405A, 0.26f));
    private static readonly Mesh s_shadowMesh = new MeshBuilder().Disc(0, 0.8f, Color.White, Color.White)
        .Disc(0.8f, 1, Color.White, Color.White with { A = 0 }).Build();

    private readonly Dictionary<(Mesh, int, Material, ShaderProperties?), Batch> _known = new(512);
    private readonly List<Batch> _batches = new(256);
    private readonly List<(Batch Batch, Instance Instance)> _unsorted = new(UsualInstances);
    private readonly List<Instance> _instances = new(UsualInstances);
    private Vector3 _eye;
    private Vector3 _right;
    private Vector3 _up;
    private Vector2 _halfExtent;

    /// <summary>The batches in the order in which to draw them.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public ShoreMap Shore { get; } = new();

    public void Gather(Camera camera)
    {
        _eye = camera.Node.Position;
        _right = Vector3.Transform(Vector3.UnitX, camera.Node.Rotation);
        _up = Vector3.Transform(Vector3.UnitY, camera.Node.Rotation);
        _halfExtent = camera.HalfExtent;

        _batches.ForEach(static batch => batch.Count = 0);
        _batches.Clear();
        _unsorted.Clear();
        Shore.Begin();
        foreach (Renderer renderer in Renderer.Running)
        {
            renderer.Draw(this);
        }

        Shore.End();
        SortIntoBatches();
    }

    internal void AddIfSeen(Renderer renderer, Mesh mesh, in Matrix4x4 pose, Color tint)
    {
        float scale = MathF.Max(pose.X.LengthSquared(), MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared()));
        float radius = mesh.Radius * MathF.Sqrt(scale);
        Vector3 fromEye = pose.Translation - _eye;
        if (radius > 0
            && MathF.Abs(Vector3.Dot(fromEye, _right)) < _halfExtent.X + radius
            && MathF.Abs(Vector3.Dot(fromEye, _up)) < _halfExtent.Y + radius)
        {
            Add(renderer, mesh, pose, tint);
        }
    }

    internal void Add(Renderer renderer, Mesh mesh, in Matrix4x4 pose, Color tint)
    {
        for (int part = 0; part < mesh.Parts.Count && part < renderer.Materials.Length; part++)
        {
            Add(BatchOf(mesh, part, renderer.Materials[part], renderer.Overrides), pose, tint);
        }
    }

    internal void AddShadow(Vector3 caster, Quaternion turn, Vector3 radii)
    {
        float strength = 1 - Maths.InverseLerp(1, ShadowReach, caster.Y);
        Matrix4x4 pose = Maths.Compose(caster with { Y = ShadowHeight }, turn, radii);
        Add(BatchOf(s_shadowMesh, 0, s_shadowMaterial, null), pose, Color.White with { A = strength });
    }

    private Batch BatchOf(Mesh mesh, int part, Material material, ShaderProperties? overrides) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_known, (mesh, part, material, overrides), out _) ??=
            new Batch(mesh, part, material, overrides);

    private void Add(Batch batch, in Matrix4x4 pose, Color tint)
    {
        if (batch.Count++ == 0)
        {
            InsertInOrder(batch);
        }

        var rows = Matrix4x4.Transpose(pose);
        _unsorted.Add((batch, new Instance(rows.X, rows.Y, rows.Z, tint)));
    }

    // First parts go before second ones: they are the tops, which hide most of the sides and spare their shading.
    private void InsertInOrder(Batch batch)
    {
        static int Rank(Batch batch) => ((int)batch.Material.Shader * 8) + batch.Part;

        int place = _batches.Count;
        while (place > 0 && Rank(_batches[place - 1]) > Rank(batch))
        {
            place--;
        }

        _batches.Insert(place, batch);
    }

    private void SortIntoBatches()
    {
        int end = 0;
        foreach (Batch batch in _batches)
        {
            end += batch.Count;
            batch.First = end;
        }

        CollectionsMarshal.SetCount(_instances, end);
        foreach ((Batch batch, Instance instance) in _unsorted)
        {
            _instances[--batch.First] = instance;
        }
    }
}
