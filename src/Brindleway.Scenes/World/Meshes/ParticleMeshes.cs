/*
 * Builds each shape once, when the class is first used, and Effects then shares the meshes among
 * its particle styles.
 */
namespace Brindleway.Scenes;

/// <summary>The small shapes that effects throw, each about one unit across.</summary>
internal static class ParticleMeshes
{
    /// <summary>
    /// Has to stay above the meshes: static initialisers run from top to bottom, and one placed
    /// earlier would read an unset colour.
    /// </summary>
    private static readonly Color s_bright = Shades.Grey(1.15f);

    public static Mesh Clipping { get; } =
        TwoSided(new(0, -0.5f, 0), new(-0.2f, 0, 0), new(0, 0.5f, 0), new(0.2f, 0, 0));

    public static Mesh Confetti { get; } =
        TwoSided(new(-0.3f, -0.5f, 0), new(-0.3f, 0.5f, 0), new(0.3f, 0.5f, 0), new(0.3f, -0.5f, 0));

    public static Mesh Drop { get; } = new MeshBuilder().Sphere(0.5f, s_bright, 10).Build();

    public static Mesh Chip { get; } = new MeshBuilder().Box(new Vector3(1, 0.7f, 0.8f), Color.White).Build();

    /// <summary>A level ring of radius 1, firm outside and fading inward.</summary>
    public static Mesh Ring { get; } = new MeshBuilder()
        .Disc(0.9f, 1, Color.White, Color.White, sides: 48)
        .Disc(0.6f, 0.9f, Color.White with { A = 0 }, Color.White with { A = 0.4f }, sides: 48)
        .Build();

    /// <summary>
    /// The second face lists the corners backwards, a b c d as d c b a, so that it faces the other
    /// way and a tumbling piece is visible from behind.
    /// </summary>
    private static Mesh TwoSided(params Vector3[] corners) =>
        new MeshBuilder().Face(s_bright, corners).Face(s_bright, [.. corners.Reverse()]).Build();
}
