/*
 * Makes the node templates for islands and for what stands on them. All lists factories, which
 * RunObjects hands to the pooling, while Island goes to the level generator. Most builders start
 * with Model, which makes a node with one renderer and hands that renderer back, so that the
 * game's own component can be pointed at it. The two flowers also share Growth for popping up. The
 * materials are fields, so everything built by one instance draws with the same ones.
 */
using GameEnums;

namespace Brindleway.Scenes;

/// <summary>The things that islands are built from and that lie about on them.</summary>
internal sealed class PooledTemplates
{
    /// <summary>
    /// Each kind takes the mesh at its own index in PropMeshes.Sandcastles, so both lists must keep
    /// the same order, and a kind without a mesh fails only when its factory is called.
    /// </summary>
    public static readonly eObjectType[] SandcastleKinds =
        [eObjectType.SANDCASTLE_01, eObjectType.SANDCASTLE_02, eObjectType.SANDCASTLE_03];

    /// <summary>Flower heads lean toward the camera by this many degrees, to show their faces.</summary>
    private const float HeadTilt = -18;

    /// <summary>
    /// For meshes that bring their own colours, and for those that get the theme's when they are spawned.
    /// </summary>
    private readonly Material _plain = new(Shader.Lit, Color.White);
    private readonly Material _gold = new(Shader.Lit, Shades.Sunny);

    /// <summary>Shared by the heads of the fever flowers, which flash together.</summary>
    public Material FlowerHead { get; } = new(Shader.Lit, Color.White);

    /// <summary>
    /// Listing builds no node: each entry makes a new one whenever it is called. Only the square
    /// chunk is listed here, since the other shapes reach the game through the templates in Island.
    /// </summary>
    public IEnumerable<Func<Node>> All(Effects effects) =>
    [
        () => Chunk(ChunkMeshes.NotRounded),
        ChunkEnd,
        Tuft,
        Rock,
        () => FeverStar(effects),
        FeverFlower,
        ShoreFlower,
        Balloon,
        .. SandcastleKinds.Select((kind, index) => (Func<Node>)(() => Sandcastle(kind, PropMeshes.Sandcastles[index]))),
        .. SceneryMeshes.Sights.Select((sight, index) =>
            (Func<Node>)(() => Detail(eObjectType.ISLAND_DETAIL_01 + index, sight))),
    ];

    /// <summary>
    /// Each shape is built as a whole chunk, of which only the component is kept here. The chunks
    /// are not put under the island's node.
    /// </summary>
    public Node Island()
    {
        cIslandChunk Shape(Mesh mesh) => Chunk(mesh).Get<cIslandChunk>();

        return new Node("Island").With(new cIsland
        {
            m_IslandChunkTemplates = new cIslandChunkTemplates
            {
                NotRounded = Shape(ChunkMeshes.NotRounded),
                OneRoundedCorner = Shape(ChunkMeshes.OneRoundedCorner),
                AdjacentCornersRounded = Shape(ChunkMeshes.AdjacentCornersRounded),
                OppositeCornersRounded = Shape(ChunkMeshes.OppositeCornersRounded),
                ThreeRoundedCorners = Shape(ChunkMeshes.ThreeRoundedCorners),
                FullyRounded = Shape(ChunkMeshes.FullyRounded),
                ConcaveQuadrant = Shape(ChunkMeshes.ConcaveQuadrant),
            },
        });
    }

    /// <summary>
    /// An animator that pops its node up from nothing on the trigger "Grow", then goes on to another state.
    /// </summary>
    private static Animator Growth(float seconds, Func<Node, float, float> scaleAt, AnimatorState? then = null) => new()
    {
        Controller = new AnimatorController(new AnimatorState
        {
            Trigger = "Grow",
            Duration = seconds,
            Pose = (animator, t) => animator.Node.LocalScale = new Vector3(scaleAt(animator.Node, t)),
            Next = then,
        }),
    };

    /// <summary>
    /// The renderer is assigned before Model returns, so a chained With can already use it in its
    /// arguments.
    /// </summary>
    private Node Model(string name, Mesh mesh, out MeshRenderer renderer) =>
        new Node(name).With(renderer = new MeshRenderer(mesh, _plain));

    /// <summary>
    /// Chunks alone get the terrain layer and a box collider. ChunkEnd carries the same component
    /// without either.
    /// </summary>
    private Node Chunk(Mesh mesh) => Model("Chunk", mesh, out MeshRenderer renderer)
        .OnLayer(Layers.Terrain)
        .With(new BoxCollider(), new cIslandChunk { m_ObjectType = eObjectType.ISLAND_CHUNK, m_Renderer = renderer });

    private Node ChunkEnd() => Model("ChunkEnd", ChunkMeshes.ChunkEnd, out MeshRenderer renderer)
        .With(new cIslandChunk { m_ObjectType = eObjectType.ISLAND_CHUNK_END, m_Renderer = renderer });

    private Node Tuft() => Model("Tuft", PlantMeshes.Tuft, out MeshRenderer blades).With(
        new TriggerCollider { Radius = 0.22f, Lift = 0.15f },
        new cGrass { m_ObjectType = eObjectType.GRASS_01, m_GrassMesh = blades });

    /// <summary>
    /// A sandcastle is a cGrass like a tuft, told apart by its kind and by the squash flag. Its
    /// trigger is about twice as wide, 0.45 against 0.22.
    /// </summary>
    private Node Sandcastle(eObjectType kind, Mesh mesh) => Model("Sandcastle", mesh, out MeshRenderer sand).With(
        new TriggerCollider { Radius = 0.45f, Lift = 0.15f },
        new cGrass { m_ObjectType = kind, m_GrassMesh = sand, m_bSquashOnCut = true });

    /// <summary>
    /// The stages must be in the tree before the renderers are gathered from it, or the array would
    /// be empty. One collider on the parent serves all the stages.
    /// </summary>
    private Node Rock()
    {
        Node rock = new Node("Rock").Containing(RockMeshes.Stages.Select(stage => Model("Stage", stage, out _)));
        var collider = new TriggerCollider { Radius = 0.4f, Lift = 0.15f };
        return rock.With(
            collider, new cRock { m_Collider = collider, m_MeshRenderers = [.. rock.GetAllInTree<MeshRenderer>()] });
    }

    private Node Detail(eObjectType kind, SceneryMeshes.Sight sight)
    {
        var detail = new Node("Detail");
        // Adds a renderer for the mesh and returns it in an array, or returns an empty array when
        // the sight lacks that part. The sailboat has neither rock nor hill, so both of its lists
        // are empty.
        MeshRenderer[] Show(Mesh? mesh) => mesh is null ? [] : [detail.Add(new MeshRenderer(mesh, _plain))];

        // The result is dropped on purpose: the trim is drawn, but as it is in neither list, it is
        // not offered for recolouring.
        Show(sight.Trim);
        return detail.With(new cIslandDetail
        {
            m_ObjectType = kind,
            m_RockMeshRenderers = Show(sight.Rock),
            m_HillMeshRenderers = Show(sight.Hill),
        });
    }

    /// <summary>
    /// The glitter is a sibling of the model, so it does not turn or bounce with it. The bounce
    /// curve is a parabola: 0 at the start, 0.75 at a quarter, 1 halfway and 0 again at the end.
    /// </summary>
    private Node FeverStar(Effects effects) => new Node("FeverStar")
        .Containing(
            new Node("Model").PlacedAt(0, 0.8f, 0).Turned(-45, 45, 0).Scaled(1.1f).As(out Node model)
                .With(new MeshRenderer(PropMeshes.FeverStar, _plain) { ShadowRadius = 0.3f }),
            effects.Glitter(perSecond: 14).PlacedAt(0, 0.8f, 0))
        .With(new cStar { m_Model = model, m_BounceCurve = new Curve(t => 4 * t * (1 - t)) });

    private Node FeverFlower()
    {
        Node head = new Node("Head").With(new MeshRenderer(PlantMeshes.FeverFlowerHead, FlowerHead));
        // Starts when the growth ends. In five seconds the head turns once and swells four times,
        // between 0.93 and 1.07. It begins at no turn and scale 1, so a new flower passes into it
        // without a jump.
        var twirl = new AnimatorState
        {
            Duration = 5,
            Loops = true,
            Pose = (_, t) =>
            {
                head.LocalRotation = Angles.Yaw(360 * t);
                head.LocalScale = new Vector3(1 + (0.07f * MathF.Sin(4 * MathF.Tau * t)));
            },
        };
        Animator growth = Growth(0.45f, (_, t) => Ease.OutBack(t), then: twirl);
        // The tilt sits on the neck because the twirl overwrites the head's own rotation each
        // frame. Growth scales the plant, and so the neck and head with it.
        Node plant = Model("Plant", PlantMeshes.Stem, out MeshRenderer stem).With(growth)
            .Containing(new Node("Neck").PlacedAt(0, 1.02f, 0).Turned(HeadTilt, 45, 0).Containing(head));
        return new Node("FeverFlower").Containing(plant).With(
            new TriggerCollider { Radius = 0.45f, Lift = 0.15f },
            new cFlower { m_Animator = growth, m_Model = stem });
    }

    /// <summary>
    /// The wait is X + Z times 0.04, wrapped at 0.6, so it repeats every 15 units. With X + Z = 10
    /// a flower waits until 0.4 and is full at 0.8; the longest wait still ends within the second.
    /// Ease.OutBack is also given values below 0 and above 1, and must hold its end values there.
    /// </summary>
    private Node ShoreFlower()
    {
        // Each waits its turn by its place, so that the flowers run along the shore in waves.
        Animator growth = Growth(1, (plant, t) =>
            0.8f * Ease.OutBack((t - Maths.Wrap((plant.Position.X + plant.Position.Z) * 0.04f, 0.6f)) / 0.4f));
        var head = new MeshRenderer(PlantMeshes.ShoreFlowerHead, _gold, _plain);
        Node plant = Model("Plant", PlantMeshes.Stem, out MeshRenderer stem).With(growth)
            .Containing(new Node("Head").PlacedAt(0, 0.95f, 0).Turned(HeadTilt / 2, 0, 0).Scaled(1.25f).With(head));
        return new Node("ShoreFlower").Containing(plant)
            .With(new cLevelCompleteFlower { m_Animator = growth, m_Model = stem, m_HeadModel = head });
    }

    private Node Balloon()
    {
        var bob = new AnimatorState
        {
            Duration = 2.5f,
            Loops = true,
            Pose = (animator, t) =>
            {
                // The pop leaves the scale at 0, so a balloon that is used again needs this to be
                // seen.
                animator.Node.LocalScale = Vector3.One;
                animator.Node.LocalPosition = new Vector3(0, 0.1f * MathF.Sin(MathF.Tau * t), 0);
            },
        };
        // Swells toward 1.4 and vanishes at t = 1, and only then tells the cBalloon. That
        // component sits on the parent node, so the model must stay inside it for the search to
        // succeed.
        var pop = new AnimatorState
        {
            Trigger = "Pop",
            Duration = 0.12f,
            Pose = (animator, t) => animator.Node.LocalScale = new Vector3(t < 1 ? 1 + (0.4f * t) : 0),
            Finished = animator => animator.Node.FindInParents<cBalloon>()!.Pop(),
        };
        var motion = new Animator { Controller = new AnimatorController(bob, pop) };
        // The trigger belongs to the outer node, so it neither bobs nor swells with the model.
        var collider = new TriggerCollider { Radius = 0.45f, Lift = 0.15f };
        return new Node("Balloon").Containing(Model("Model", PropMeshes.Balloon, out _).With(motion))
            .With(collider, new cBalloon { m_Collider = collider, m_Animator = motion });
    }
}
