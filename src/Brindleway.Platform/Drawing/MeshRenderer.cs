namespace Brindleway.Platform;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh Mesh { get; set; }

    /// <summary>Multiplies the colours of this one copy, without a draw call of its own.</summary>
    public Color Tint { get; set; } = Color.White;

    internal override void Draw(DrawList list)
    {
        ref readonly Matrix4x4 pose = ref Node.WorldMatrix;
        if (Mesh.Footprint is { } footprint)
        {
            list.Shore.Add(footprint, pose);
        }

        if (ShadowRadius > 0)
        {
            list.AddShadow(pose.Translation, Quaternion.Identity, new Vector3(ShadowRadius * pose.X.Length()));
        }

        list.AddIfSeen(this, Mesh, pose, Tint);
    }
}
