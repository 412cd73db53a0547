/*
 * Builds the top nodes of a run: pools, particle effects, level generator, game manager, player,
 * and camera with sea. One instance loads the island layouts and then the tuning that depends on
 * them, and hands the same objects to whichever parts need them. Each method returns a new node
 * that the caller must place in the scene. CameraAndSea uses nothing of the instance and is
 * static.
 */
using static cCameraManager;

namespace Brindleway.Scenes;

/// <summary>The scene objects of the run, which share one tuning and one set of templates.</summary>
internal sealed class RunObjects
{
    /// <summary>
    /// The sea lies under the camera, far from what that looks at, and must fill the widest view from there.
    /// </summary>
    private const float SeaRadius = 400;

    /// <summary>The period of every motion in the shaders.</summary>
    private const float ShaderTimePeriod = 100;

    /// <summary>
    /// Far more than are in the air at once, since a copy's switch-off from an old play can end a new one.
    /// </summary>
    private const int ClippingPoolSize = 320;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the layouts are there when
    /// Tuning.Load asks for them.
    /// </summary>
    private readonly List<cIslandData> _layouts = IslandLayouts.Load();
    private readonly PooledTemplates _templates = new();
    private readonly Effects _effects = new();

    public RunObjects() => Configuration = Tuning.Load(_layouts);

    public cGameplayConfiguration Configuration { get; }

    /// <summary>
    /// The templates get the same Effects as the player and the particle pools. Score pop-ups have
    /// a builder of their own and are added at the end.
    /// </summary>
    public Node Pools() =>
        new Node("Pooling").With(
            new cPooling { m_PooledObjects = [.. _templates.All(_effects), ScorePopupTemplate.Build] });

    /// <summary>
    /// Each pool gets the method that builds an effect, not a finished node, so it can be called
    /// for every copy.
    /// </summary>
    public Node ParticleEffects() => new Node("PFXManager").With(new cParticleEffectsManager
    {
        m_ParticlePrefabs =
        [
            Pool(eParticleType.GRASS_MOWN, _effects.GrassMown, ClippingPoolSize),
            Pool(eParticleType.GRASS_MOWN_FEVER, _effects.GrassMownInFever, ClippingPoolSize),
            Pool(eParticleType.SAND_MOWN, _effects.SandMown, 4),
            Pool(eParticleType.PLACE_BLADE, _effects.StrideRing, 32),
            Pool(eParticleType.STAR_COLLECT, _effects.FlowerCollected, 6),
            Pool(eParticleType.ROCK_BREAK, _effects.RockBroken, 6),
            Pool(eParticleType.PARTY_POPPERS, _effects.PartyPoppers, 2),
        ],
    });

    /// <summary>
    /// The generator gets the very list that the tuning was loaded with, and the very material that
    /// the fever flowers' heads wear, so a change of its colour shows on all of them.
    /// </summary>
    public Node LevelGenerator() => new Node("LevelGenerator").With(new cLevelGenerator
    {
        m_Config = Configuration,
        m_IslandTemplate = _templates.Island,
        m_IslandDataList = _layouts,
        m_EnvironmentThemeData = Environments.Build(),
        m_FlowerHeadMaterial = _templates.FlowerHead,
    });

    public Node Controller() =>
        new Node("PrototypeGameManager").With(new cPrototypeGameManager { m_Configuration = Configuration });

    public Node Player() => Walker.Build(Configuration, _effects);

    public static Node CameraAndSea()
    {
        var camera = new Camera { IsMain = true };
        // With four sides the disc is a square whose corners lie at SeaRadius. Its edges are
        // nearer, at 400 × cos 45°, about 283, and that is the distance that has to fill the view.
        var sea = new MeshRenderer(
            new MeshBuilder().Disc(0, SeaRadius, Color.White, Color.White, sides: 4).Build(),
            new Material(Shader.Water, Color.White));
        // The order matters: sea.Node is read below, so the sea must already hang on its node.
        return new Node("CameraManager")
            .Containing(new Node("MainCamera").Turned(48, 45, 0).With(camera), new Node("Water").With(sea))
            .With(
                new cCameraManager
                {
                    m_MainCamera = camera,
                    m_CameraShakes =
                    [
                        Shake(eCameraShakeType.STRONG, seconds: 0.7f, strength: 0.3f),
                        Shake(eCameraShakeType.MEDIUM, seconds: 0.3f, strength: 0.2f),
                        Shake(eCameraShakeType.SMALL, seconds: 0.15f, strength: 0.1f),
                    ],
                    m_WaterPlane = sea.Node,
                    m_WaterRenderer = sea,
                    m_WaterMaterial = sea.Material,
                    m_CMWaterMaterial = new Material(Shader.Flat, Color.Hex(0x35C0E8)),
                    m_fWaterColorChangeDuration = 1,
                },
                new cSharedMaterialTimeProperty { m_UseGlobalValue = true, m_GlobalMaxTime = ShaderTimePeriod });
    }

    private static cParticleEffectsManager.cParticlePool Pool(eParticleType type, Func<Node> template, int size) =>
        new() { m_Type = type, m_ParticlePrefab = template, m_nPoolSize = size };

    /// <summary>
    /// The multiplier falls smoothly from 1 to 0, so a shake starts at its full strength and has
    /// died away when its time is up.
    /// </summary>
    private static sCameraShake Shake(eCameraShakeType type, float seconds, float strength) => new()
    {
        m_ShakeType = type,
        m_fDuration = seconds,
        m_fShakeStrength = strength,
        m_ShakeStrengthMultiplier = Curve.Smooth((0, 1), (1, 0)),
    };
}
