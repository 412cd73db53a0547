namespace Brindleway.Scenes;

/// <summary>Faceted boulders that stand in the water.</summary>
internal static class RockMeshes
{
    /// <summary>The water's height, from the ground on which things are placed.</summary>
    public const float Waterline = -0.5f;

    /// <summary>The rock that the walker hits: whole, split, split again, and rubble.</summary>
    public static IReadOnlyList<Mesh> Stages { get; } =
    [
        Cluster((0, 0, 0.56f, 1.45f)),
        Cluster((-0.14f, 0.12f, 0.42f, 1.25f), (0.22f, -0.2f, 0.33f, 0.95f)),
        Cluster((-0.2f, 0.18f, 0.3f, 1), (0.24f, -0.16f, 0.27f, 0.8f), (-0.14f, -0.26f, 0.22f, 0.55f)),
        Cluster((-0.22f, 0.2f, 0.17f, 0.2f), (0.26f, -0.05f, 0.2f, 0.24f), (-0.1f, -0.27f, 0.13f, 0.16f)),
    ];

    /// <summary>Boulders side by side, each with its height above the water.</summary>
    public static Mesh Cluster(params (float X, float Z, float Radius, float Height)[] boulders)
    {
        var mesh = new MeshBuilder();
        var random = new Random(boulders.Length);
        foreach ((float x, float z, float radius, float height) in boulders)
        {
            mesh.At(
                new Vector3(x, Waterline, z), new Vector3(0, random.Next(360), 0), new Vector3(radius, height, radius));
            AddBoulder(mesh, random);
        }

        return mesh.Build(
            Footprints.Of([.. boulders.Select(boulder => (boulder.X, boulder.Z, boulder.Radius * 0.92f))]));
    }

    /// <summary>A boulder one unit in radius and in height.</summary>
    private static void AddBoulder(MeshBuilder mesh, Random random)
    {
        const int Sides = 7;
        Vector3[] Ring(float radius, float y, float turn) =>
        [
            .. Enumerable.Range(0, Sides).Select(side =>
                (MeshBuilder.Spoke(side + turn, Sides) * radius * random.Range(0.9f, 1.08f))
                + new Vector3(0, y * random.Range(0.92f, 1.06f), 0)),
        ];

        Vector3[][] rings = [Ring(1, -0.05f, 0), Ring(0.95f, 0.48f, 0.5f), Ring(0.58f, 0.88f, 1)];
        for (int side = 0; side < Sides; side++)
        {
            int next = (side + 1) % Sides;
            for (int ring = 0; ring < rings.Length - 1; ring++)
            {
                (Vector3[] lower, Vector3[] upper) = (rings[ring], rings[ring + 1]);
                Color shade = Shades.Grey(0.94f + (0.05f * ring));
                mesh.Face(shade, lower[side], upper[side], lower[next])
                    .Face(shade, lower[next], upper[side], upper[next]);
            }

            mesh.Face(Shades.Grey(1.04f), rings[^1][side], Vector3.UnitY, rings[^1][next]);
        }
    }
}
