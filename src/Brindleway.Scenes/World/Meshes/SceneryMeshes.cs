/*
 * Turns rows of numbers into the meshes of the five sights, once, when the class is first used.
 * Each sight method fills a MeshBuilder by moving it with At and then adding shapes there, and
 * Build closes the mesh. The parts are split over three meshes by who colours them, and
 * PooledTemplates.Detail gives each mesh its own renderer. Lathe outlines are pairs of radius and
 * height.
 */
namespace Brindleway.Scenes;

/// <summary>The five sights that stand in the sea around an island.</summary>
internal static class SceneryMeshes
{
    private const float Waterline = RockMeshes.Waterline;

    /// <summary>
    /// The order is part of the contract: PooledTemplates adds the index to ISLAND_DETAIL_01, so
    /// the lighthouse, at index 3, becomes ISLAND_DETAIL_01 + 3.
    /// </summary>
    public static IReadOnlyList<Sight> Sights { get; } =
        [Boulders(), TreeKnoll(), PineKnoll(), Lighthouse(), Sailboat()];

    private static Sight Boulders() => new(
        Rock: RockMeshes.Cluster((0, 0.1f, 0.85f, 1.15f), (0.85f, -0.45f, 0.45f, 0.55f), (-0.8f, -0.6f, 0.28f, 0.3f)),
        Hill: null,
        Trim: null);

    /// <summary>
    /// The leaves belong to the hill mesh, so they change with the theme and the greys only shade
    /// them. The trunk alone keeps its brown.
    /// </summary>
    private static Sight TreeKnoll() => new(
        Rock: RockMeshes.Cluster((0.8f, -0.45f, 0.34f, 0.42f), (-0.85f, 0.3f, 0.24f, 0.3f)),
        Hill: Knoll(0.85f, 0.6f)
            .At(new Vector3(0, 1.25f, 0)).Sphere(0.62f, Shades.Grey(0.98f), 14)
            .At(new Vector3(0.45f, 0.98f, 0.12f)).Sphere(0.4f, Shades.Grey(0.92f))
            .At(new Vector3(-0.36f, 1, -0.26f)).Sphere(0.42f, Shades.Grey(0.94f))
            .Build(Footprints.Round(0.85f)),
        Trim: Trunk(new MeshBuilder(), 0, 0, 0.9f).Build());

    private static Sight PineKnoll()
    {
        MeshBuilder hill = Knoll(1, 0.55f);
        var trunks = new MeshBuilder();
        foreach ((float x, float z, float size) in new[] { (-0.25f, 0.2f, 1f), (0.45f, -0.25f, 0.7f) })
        {
            Trunk(trunks, x, z, 0.4f);
            // The tiers overlap as they climb and shrink. At size 1 they start at 0.35, 0.77 and
            // 1.19 and are scaled by 1, 0.78 and 0.56, so the lowest ends at 1.25, well above the
            // foot of the next.
            for (int tier = 0; tier < 3; tier++)
            {
                hill.At(
                    new Vector3(x, (0.35f + (tier * 0.42f)) * size, z), scale: new Vector3(size * (1 - (tier * 0.22f))))
                    .Lathe(
                        Shades.Grey(0.84f + (tier * 0.07f)), 10, (0.5f, 0), (0.55f, 0.08f), (0.25f, 0.5f), (0, 0.9f));
            }
        }

        return new Sight(
            RockMeshes.Cluster((-0.5f, -0.85f, 0.3f, 0.36f)), hill.Build(Footprints.Round(1)), trunks.Build());
    }

    private static Sight Lighthouse()
    {
        var tower = new MeshBuilder();
        // A band's upper radius is the next one's lower radius, 0.42 to 0.385 to 0.35 and so on,
        // which keeps the wall free of steps. The last ends at radius 0.28 and height 1.6, where
        // the gallery takes over from 1.55.
        for (int band = 0; band < 4; band++)
        {
            float radius = 0.42f - (band * 0.035f);
            float y = band * 0.4f;
            tower.Lathe(
                band % 2 == 0 ? Shades.Grey(1.08f) : Shades.Coral, 14, (radius, y), (radius - 0.035f, y + 0.4f));
        }

        tower.Lathe(Shades.Grey(1.08f), 14, (0.28f, 1.55f), (0.39f, 1.62f), (0.39f, 1.68f), (0, 1.68f))
            .Lathe(Shades.Sunny * Shades.Grey(1.2f), 12, (0.22f, 1.68f), (0.22f, 2.15f))
            .Lathe(Shades.Coral, 14, (0.3f, 2.12f), (0.2f, 2.3f), (0, 2.46f));
        return new Sight(
            RockMeshes.Cluster((0, 0, 0.9f, 0.62f), (0.85f, 0.5f, 0.36f, 0.4f), (-0.7f, -0.7f, 0.25f, 0.26f)),
            Hill: null,
            tower.Build());
    }

    private static Sight Sailboat()
    {
        var boat = new MeshBuilder();
        // The scale makes an oval hull of the round lathe, 0.55 by 1.05. The later At replaces
        // this placement, so the mast counts its height from the origin and not from Waterline.
        boat.At(new Vector3(0, Waterline, 0), scale: new Vector3(0.55f, 1, 1.05f))
            .Lathe(Shades.Coral, 16, (0.8f, 0), (0.95f, 0.2f), (1, 0.34f))
            .Lathe(Shades.Grey(1.05f), 16, (1, 0.34f), (0.96f, 0.4f), (0.82f, 0.4f))
            .Lathe(Shades.Wood, 16, (0.82f, 0.4f), (0, 0.38f))
            .At(Vector3.Zero).Lathe(Shades.Wood, 6, (0.045f, -0.2f), (0.035f, 1.65f), (0, 1.7f));

        // The sails stand at an angle to each other, so that one shows from whichever side the boat is seen.
        boat.Cloth(Shades.Grey(1.2f), new(0, 0.15f, 0), new(0, 1.6f, 0), new(0.8f, 0.2f, -0.6f));
        boat.Cloth(
            Shades.Sunny * Shades.Grey(1.15f), new(0, 0.1f, 0.1f), new(0, 1.35f, 0.03f), new(0.45f, 0.1f, 0.8f));
        return new Sight(
            Rock: null, Hill: null, boat.Build(Footprints.Of((0, -0.4f, 0.36f), (0, 0, 0.42f), (0, 0.4f, 0.36f))));
    }

    /// <summary>A triangle that shows from both sides.</summary>
    public static MeshBuilder Cloth(this MeshBuilder mesh, Color color, Vector3 a, Vector3 b, Vector3 c) =>
        mesh.Face(color, a, b, c).Face(color, c, b, a);

    /// <summary>
    /// The outline is one unit wide and high, so the scale alone sets the size. The builder comes
    /// back still placed at the knoll: call At before adding more.
    /// </summary>
    private static MeshBuilder Knoll(float radius, float height) => new MeshBuilder()
        .At(new Vector3(0, Waterline, 0), scale: new Vector3(radius, height, radius))
        .Lathe(Shades.Grey(1.06f), 20, (1, 0), (0.92f, 0.4f), (0.7f, 0.75f), (0.38f, 0.95f), (0, 1));

    /// <summary>
    /// The foot reaches 0.3 below the origin, to stay hidden in the ground. This moves the builder
    /// that it is given.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder mesh, float x, float z, float height) =>
        mesh.At(new Vector3(x, 0, z)).Lathe(Shades.Wood, 8, (0.15f, -0.3f), (0.1f, height));

    /// <param name="Rock">Takes the theme's rock colour.</param>
    /// <param name="Hill">Takes the theme's hill colour.</param>
    /// <param name="Trim">Keeps its own colours.</param>
    internal sealed record Sight(Mesh? Rock, Mesh? Hill, Mesh? Trim);
}
