/*
 * Turns particle styles into ready-made nodes for mowing, breaking, splashing and celebrating. A
 * method takes a base style, changes a few values in a copy, and passes it to Solid or Bright,
 * which pair it with a material; Ring makes its own style. A lone emitter sits on the named node
 * itself, while Group gives each of several a child node. Every call makes new nodes, but the
 * materials belong to the instance, so effects share them only when one instance makes them all.
 */
namespace Brindleway.Scenes;

/// <summary>The particle effects. Each is a node that plays when it is activated.</summary>
internal sealed class Effects
{
    private static readonly Color[] s_partyColors =
        [Shades.Coral, Shades.Sunny, Shades.Blossom, Shades.Mint, Shades.Sky, Shades.Violet, Color.White];

    /// <summary>
    /// Also the base for sand and petals, so a change here reaches every effect that does not
    /// override the value.
    /// </summary>
    private static readonly ParticleStyle s_clippings = new()
    {
        Mesh = ParticleMeshes.Clipping,
        Burst = 4,
        Lifetime = (0.5f, 0.8f),
        Offset = new Vector3(0, 0.35f, 0),
        Scatter = 0.2f,
        OutwardSpeed = (0.5f, 2.2f),
        UpwardSpeed = (3, 6),
        Gravity = 13,
        Drag = 1.5f,
        Tumble = 520,
        Size = (0.24f, 0.4f),
        Colors = [Color.White, Shades.Grey(0.86f), Shades.Grey(0.72f)],
    };

    /// <summary>
    /// Neither Burst nor Rate is set here: whoever copies this style has to supply one, as
    /// FlowerCollected does with a burst and Glitter with a rate.
    /// </summary>
    private static readonly ParticleStyle s_sparkles = new()
    {
        Mesh = PropMeshes.Star,
        Lifetime = (0.5f, 0.85f),
        Scatter = 0.3f,
        OutwardSpeed = (2.5f, 6),
        UpwardSpeed = (2, 6),
        Gravity = 5,
        Drag = 3,
        Tumble = 300,
        Size = (0.25f, 0.5f),
        Colors = [Shades.Sunny, Shades.Sunny, Color.White],
    };

    /// <summary>
    /// The negative offset starts the drops below the node, where clippings start above theirs.
    /// </summary>
    private static readonly ParticleStyle s_drops = new()
    {
        Mesh = ParticleMeshes.Drop,
        Burst = 26,
        Lifetime = (0.55f, 0.9f),
        Offset = new Vector3(0, -0.3f, 0),
        Scatter = 0.35f,
        OutwardSpeed = (0.4f, 2.6f),
        UpwardSpeed = (4.5f, 10),
        Gravity = 20,
        Size = (0.14f, 0.4f),
        Colors = [Color.White, Color.White, Color.Hex(0xC8F3FF)],
    };

    // One material for all copies of all effects, so that those with a mesh in common are drawn together.
    private readonly Material _solid = new(Shader.Lit, Color.White);
    /// <summary>
    /// Stars use the flat shader rather than the lit one that clippings, drops and confetti share.
    /// </summary>
    private readonly Material _bright = new(Shader.Flat, Color.White);
    /// <summary>
    /// Rings need this one because their mesh and their AlphaOverLife both fade.
    /// </summary>
    private readonly Material _translucent = new(Shader.Translucent, Color.White);

    public Node GrassMown() => new Node("GrassMown").With(Solid(s_clippings));

    /// <summary>
    /// Only the motion, lifetime and count differ from GrassMown; mesh, size, colours, gravity and
    /// drag are inherited. The node's name is shorter than the method's.
    /// </summary>
    public Node GrassMownInFever() => new Node("GrassMownFever").With(Solid(
        s_clippings with { Burst = 5, OutwardSpeed = (1.5f, 4.5f), UpwardSpeed = (5, 10), Lifetime = (0.6f, 1) }));

    public Node SandMown() => new Node("SandMown").With(
        Solid(s_clippings with { Mesh = ParticleMeshes.Chip, Burst = 22, Size = (0.1f, 0.24f), Scatter = 0.4f }));

    public Node StrideRing() => new Node("StrideRing").With(Ring(1.5f, 0.45f, Color.White));

    /// <summary>
    /// The second burst reuses the clipping mesh as petals, larger than mown grass and in a single
    /// colour.
    /// </summary>
    public Node FlowerCollected() => Group(
        "FlowerCollected",
        Bright(s_sparkles with { Burst = 12 }),
        Solid(s_clippings with { Burst = 10, Size = (0.4f, 0.55f), OutwardSpeed = (2, 4), Colors = [Shades.Blossom] }),
        Ring(2, 0.45f, Shades.Sunny));

    /// <summary>The chips come first: they alone take the rock's material.</summary>
    public Node RockBroken() => Group(
        "RockBroken",
        Solid(s_drops with { Mesh = ParticleMeshes.Chip, Burst = 14, Tumble = 400, Colors = [Color.White] }),
        Solid(s_drops with { Burst = 12 }),
        Ring(2, 0.5f, Color.White));

    /// <summary>
    /// Confetti keeps its full size for 85% of its life and then shrinks to nothing, so a piece
    /// that lives 2 seconds starts to shrink at 1.7. The ring is gone after 0.7 seconds, well
    /// before the first piece.
    /// </summary>
    public Node PartyPoppers() => Group(
        "PartyPoppers",
        Solid(new ParticleStyle
        {
            Mesh = ParticleMeshes.Confetti,
            Burst = 220,
            Lifetime = (2, 3.2f),
            Scatter = 0.5f,
            OutwardSpeed = (2, 17),
            UpwardSpeed = (10, 32),
            Gravity = 9,
            Drag = 2.6f,
            Tumble = 420,
            Size = (0.26f, 0.42f),
            SizeOverLife = Curve.Smooth((0.85f, 1), (1, 0)),
            Colors = s_partyColors,
        }),
        Ring(5, 0.7f, Color.White));

    /// <summary>
    /// Both rings start together and cover the same distance per second: 1.2 units in 0.6 seconds
    /// and 2.2 in 1.1. The smaller therefore ends while the larger is still spreading.
    /// </summary>
    public Node Splash() => Group(
        "Splash",
        Solid(s_drops),
        Solid(s_drops with { Burst = 7, Size = (0.2f, 0.34f), Colors = [Shades.Coral] }),
        Ring(1.2f, 0.6f, Color.White),
        Ring(2.2f, 1.1f, Color.White));

    public Node FeverEnd() => Group("FeverEnd", Bright(s_sparkles with { Burst = 10 }), Ring(2, 0.5f, Shades.Sunny));

    /// <summary>Stars that are shed for as long as the node is active.</summary>
    public Node Glitter(float perSecond) => new Node("Glitter").With(Bright(
        s_sparkles with { Rate = perSecond, OutwardSpeed = (0.5f, 2), UpwardSpeed = (0.5f, 3), Size = (0.2f, 0.4f) }));

    public Node LiftOff() => Group(
        "LiftOff",
        Bright(s_sparkles with { Burst = 24, UpwardSpeed = (6, 30), Lifetime = (0.7f, 1.2f), Size = (0.5f, 0.9f) }),
        Ring(3.5f, 0.6f, Color.White));

    /// <summary>
    /// The children keep the order of the arguments, which matters to RockBroken.
    /// </summary>
    private static Node Group(string name, params ParticleEmitter[] emitters) =>
        new Node(name).Containing(emitters.Select(emitter => new Node("Particles").With(emitter)));

    private ParticleEmitter Solid(ParticleStyle style) => new(style, _solid);

    private ParticleEmitter Bright(ParticleStyle style) => new(style, _bright);

    /// <summary>
    /// The mesh has radius 1, so Size is the final radius in units, not a width as for the other
    /// shapes. Equal ends of each range leave nothing to chance. The single particle grows from 0.3
    /// of that radius by an eased 0.7, so a radius of 2 begins near 0.6, and its alpha falls to
    /// zero as its life ends.
    /// </summary>
    private ParticleEmitter Ring(float radius, float seconds, Color color) => new(
        new ParticleStyle
        {
            Mesh = ParticleMeshes.Ring,
            Burst = 1,
            Lifetime = (seconds, seconds),
            Size = (radius, radius),
            SizeOverLife = new Curve(life => 0.3f + (0.7f * Ease.Out(life))),
            AlphaOverLife = Curve.Smooth((0.2f, 0.95f), (1, 0)),
            Colors = [color],
        },
        _translucent);
}
