/*
 * Builds the meshes once, when the class is first used, from extension methods that chain on a
 * MeshBuilder. AddStar draws at the builder's current placement, while Tower and Flag set their
 * own and leave it changed, so whatever follows them has to call At first.
 */
namespace Brindleway.Scenes;

/// <summary>The toys of a run: ball, star, balloon and sandcastles.</summary>
internal static class PropMeshes
{
    public static Mesh Ball { get; } = new MeshBuilder().Sphere(0.5f, Color.White, 28).Build();

    /// <summary>Five points, one unit across, lying flat and raised in the middle on both sides.</summary>
    public static Mesh Star { get; } = new MeshBuilder().AddStar(Shades.Grey(1.1f)).Build();

    /// <summary>Gold with a white border, so that it stands out from golden grass too.</summary>
    public static Mesh FeverStar { get; } = new MeshBuilder()
        .AddStar(Color.Hex(0xFFB81F) * Shades.Grey(1.1f))
        .At(Vector3.Zero, scale: new Vector3(1.3f, 0.15f, 1.3f)).AddStar(Shades.Grey(1.3f))
        .Build();

    /// <summary>
    /// Pairs are radius and height: a string up to 0.7, a knot flaring downward around its end, and
    /// a body that starts at the knot's top ring, 0.04 wide at 0.72.
    /// </summary>
    public static Mesh Balloon { get; } = new MeshBuilder()
        .Lathe(Shades.Grey(1.1f), 4, (0.02f, 0), (0.02f, 0.7f))
        .Lathe(Shades.Coral, 16, (0.08f, 0.62f), (0.04f, 0.72f))
        .Lathe(Shades.Coral, 16, (0.04f, 0.72f), (0.45f, 1.2f), (0.42f, 1.55f), (0.25f, 1.76f), (0, 1.83f))
        .Build();

    /// <summary>A single tower, a keep between four turrets, and a stepped mound.</summary>
    public static IReadOnlyList<Mesh> Sandcastles { get; } =
    [
        new MeshBuilder().Tower(0, 0, 0.36f, 0.75f).Flag(0.75f, Shades.Coral).Build(),
        new MeshBuilder().Box(new Vector3(0.56f, 0.35f, 0.56f), Shades.Sand)
            .Tower(-0.28f, -0.28f, 0.16f, 0.5f).Tower(0.28f, -0.28f, 0.16f, 0.5f)
            .Tower(-0.28f, 0.28f, 0.16f, 0.5f).Tower(0.28f, 0.28f, 0.16f, 0.5f)
            .Tower(0, 0, 0.2f, 0.8f).Flag(0.8f, Shades.Sky).Build(),
        new MeshBuilder().Tower(0, 0, 0.46f, 0.28f).Tower(0, 0, 0.3f, 0.58f).Tower(0, 0, 0.17f, 0.86f)
            .Flag(0.86f, Shades.Blossom).Build(),
    ];

    /// <summary>
    /// FeverStar relies on the current scale to get its wide, thin border from the same shape.
    /// </summary>
    private static MeshBuilder AddStar(this MeshBuilder mesh, Color color)
    {
        // Even corners are points and odd ones notches. Corner 10 is even and lands on corner 0,
        // which closes the outline.
        static Vector3 Corner(int i) => MeshBuilder.Spoke(i, 10) * (i % 2 == 0 ? 0.5f : 0.26f);

        var middle = new Vector3(0, 0.16f, 0);
        for (int i = 0; i < 10; i++)
        {
            // The underside takes the corners in the opposite order so that it faces down.
            mesh.Face(color, Corner(i), middle, Corner(i + 1)).Face(color, Corner(i + 1), -middle, Corner(i));
        }

        return mesh;
    }

    private static MeshBuilder Tower(this MeshBuilder mesh, float x, float z, float radius, float height)
    {
        const int Merlons = 5;
        // The wall is a tenth wider at its foot; the second lathe runs inward at one height and
        // forms the flat top.
        mesh.At(new Vector3(x, 0, z))
            .Lathe(Shades.Sand, 12, (radius * 1.1f, 0), (radius, height))
            .Lathe(Shades.Sand * Shades.Grey(0.92f), 12, (radius, height), (0, height));
        for (int i = 0; i < Merlons; i++)
        {
            // Each block turns with its spoke, by -72 degrees for the second. Centred at 0.75 of
            // the radius and 0.42 deep, it reaches 0.96, just inside the rim.
            Vector3 place = new Vector3(x, height, z) + (MeshBuilder.Spoke(i, Merlons) * radius * 0.75f);
            mesh.At(place, new Vector3(0, -360f * i / Merlons, 0))
                .Box(new Vector3(radius * 0.42f, 0.1f, radius * 0.55f), Shades.Sand * Shades.Grey(1.06f));
        }

        return mesh;
    }

    /// <summary>
    /// The height is that of the tower beneath, and has to be changed along with it.
    /// </summary>
    private static MeshBuilder Flag(this MeshBuilder mesh, float height, Color color) => mesh
        .At(new Vector3(0, height, 0)).Lathe(Shades.Wood, 4, (0.02f, 0), (0.02f, 0.55f))
        .Cloth(color * Shades.Grey(1.15f), new(0, 0.28f, 0), new(0, 0.55f, 0), new(0.38f, 0.42f, 0));
}
