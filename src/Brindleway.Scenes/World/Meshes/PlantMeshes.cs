namespace Brindleway.Scenes;

/// <summary>
/// Grass and flowers. Blades are made for <see cref="Shader.Grass"/>, which turns them to the camera.
/// </summary>
internal static class PlantMeshes
{
    /// <summary>A tuft is planted at half its width, so its blades stand twice as far out here.</summary>
    public static Mesh Tuft { get; } = Blades([
        new Blade(Vector3.Zero, new Vector3(0, 0.64f, 0), 0.09f, 1),
        .. Enumerable.Range(0, 4).Select(i => new Blade(
            MeshBuilder.Spoke(i, 4) * 0.2f,
            (MeshBuilder.Spoke(i + 0.15f, 4) * 0.54f) with { Y = i % 2 == 0 ? 0.52f : 0.43f },
            0.085f,
            i % 2 == 0 ? 0.97f : 0.92f)),
    ]);

    /// <summary>A stem one unit tall between three leaves.</summary>
    public static Mesh Stem { get; } = Blades([
        new Blade(Vector3.Zero, Vector3.UnitY, 0.06f, 0.9f),
        .. Enumerable.Range(0, 3).Select(i =>
            new Blade(Vector3.Zero, (MeshBuilder.Spoke(i, 3) * 0.5f) with { Y = 0.5f }, 0.13f, 1)),
    ]);

    /// <summary>Pink on white, so that it stands out from the grass of every theme.</summary>
    public static Mesh FeverFlowerHead { get; } = new MeshBuilder()
        .Petals(6, 0.36f, new Vector3(0.31f, 0.06f, 0.25f), -0.05f, Shades.Grey(1.1f), sides: 12)
        .Petals(6, 0.33f, new Vector3(0.27f, 0.11f, 0.19f), 0, Shades.Blossom, sides: 12)
        .At(new Vector3(0, 0.07f, 0), scale: new Vector3(1, 0.75f, 1)).Sphere(0.19f, Shades.Sunny)
        .Build();

    /// <summary>The heart is the first part and the petals the second.</summary>
    public static Mesh ShoreFlowerHead { get; } = new MeshBuilder()
        .At(new Vector3(0, 0.05f, 0)).Lathe(Color.White, 8, (0.17f, 0), (0.12f, 0.09f), (0, 0.12f))
        .NextPart()
        .Petals(5, 0.3f, new Vector3(0.24f, 0.08f, 0.2f), 0, Shades.Grey(1.04f), sides: 8)
        .Build();

    private static MeshBuilder Petals(
        this MeshBuilder mesh, int count, float reach, Vector3 size, float height, Color color, int sides)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 place = (MeshBuilder.Spoke(i, count) * reach) with { Y = height };
            mesh.At(place, new Vector3(0, -360f * i / count, 0), size)
                .Lathe(color, sides, (1, 0), (0.75f, 0.7f), (0, 1));
        }

        return mesh;
    }

    private static Mesh Blades(Blade[] blades)
    {
        int[] triangles = [0, 2, 3, 0, 3, 1, 2, 4, 3];
        return new Mesh(
            [.. blades.SelectMany(Outline)],
            [.. blades.SelectMany((_, index) => triangles.Select(corner => (ushort)((index * 5) + corner)))]);
    }

    /// <summary>
    /// Narrow at the root, widest half way and pointed, with the side toward the sun a little brighter.
    /// </summary>
    private static Vertex[] Outline(Blade blade)
    {
        Vertex At(float up, float outward, float side) => new(
            Vector3.Lerp(blade.Root, blade.Tip, outward) with { Y = blade.Tip.Y * up },
            new Vector3(side * blade.HalfWidth, 0, 0),
            Shades.Grey(blade.Brightness - (side * 0.04f)) with { A = up });

        return [At(0, 0, -0.7f), At(0, 0, 0.7f), At(0.55f, 0.45f, -1), At(0.55f, 0.45f, 1), At(1, 1, 0)];
    }

    private readonly record struct Blade(Vector3 Root, Vector3 Tip, float HalfWidth, float Brightness);
}
