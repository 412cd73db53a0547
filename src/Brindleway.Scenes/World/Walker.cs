namespace Brindleway.Scenes;

/// <summary>The walker: two striped balls, the blade between them, and the hub of its joystick form.</summary>
internal static class Walker
{
    /// <summary>
    /// Where the blade is seen, above where it cuts: level with the middle of a ball that rests on the ground.
    /// </summary>
    private const float BladeLift = 0.35f;

    /// <summary>The game lays each ball on its back. This stands its spin up again, leaning like a top's.</summary>
    private static readonly Vector3 s_spinAxisLean = new(68, 0, 0);

    public static Node Build(cGameplayConfiguration config, Effects effects)
    {
        Material paint = Paint(Shades.Coral);
        var white = new Material(Shader.Lit, Shades.Grey(1.12f));
        var blade = new MovingCollider { Radius = 0.12f };
        var player = new cPlayer
        {
            m_Config = config,
            m_BallA = Ball("BallA", paint, effects, out MovingCollider colliderA),
            m_BallB = Ball("BallB", paint, effects, out MovingCollider colliderB),
            m_PlayerLine = new cPlayerLine { m_Collider = blade },
            m_LineRenderer = new LineRenderer
            {
                Material = white,
                Width = 0.17f,
                Offset = new Vector3(0, BladeLift, 0),
                ShadowRadius = 0.11f,
            },
            m_Colliders = [colliderA, colliderB, blade],
            m_JoystickObject = Hub(),
            m_JoystickDeathFX = effects.Splash().Hidden(),
            m_JoystickMovementDecelCurve = new Curve(t => (1 - t) * (1 - t)),
            m_fJoystickMovementDecelTime = 0.25f,
        };

        // Between islands one ball sits inside the other, and two skins of one size would flicker through each other.
        player.m_BallB.m_BallRenderer.Node.Scaled(0.98f);

        return new Node("Player").With(player, player.m_LineRenderer).Containing(
            player.m_BallA.m_BallTransform,
            player.m_BallB.m_BallTransform,
            new Node("Blade").OnLayer(Layers.Player).With(player.m_PlayerLine, blade),
            player.m_JoystickObject,
            player.m_JoystickDeathFX);
    }

    private static Material Paint(Color color) =>
        new Material(Shader.Ball, color).With("_BandColor", Color.White).With("_GlowColor", Color.Hex(0xFF45C4));

    private static cPlayer.sBall Ball(string name, Material paint, Effects effects, out MovingCollider collider)
    {
        var spin = new Animator
        {
            Controller = new AnimatorController(new AnimatorState
            {
                Duration = 1.6f,
                Loops = true,
                SpeedParameter = "Speed",
                Pose = (animator, t) =>
                    animator.Node.LocalRotation = Angles.ToRotation(s_spinAxisLean) * Angles.Yaw(360 * t),
            }),
        };
        var skin = new MeshRenderer(PropMeshes.Ball, paint) { ShadowRadius = 0.56f };
        var trail = new TrailRenderer
        {
            Material = new Material(Shader.Translucent, Color.White with { A = 0.85f }),
            Width = 0.7f,
            Duration = 0.38f,
        };
        Node glitter = effects.Glitter(perSecond: 22).Hidden();
        Node model = new Node("Model")
            .With(skin, spin, trail, new cTrailObject())
            .With(new BallDressing { Skin = skin, Trail = trail, Glitter = glitter })
            .Containing(glitter);

        return new cPlayer.sBall
        {
            m_BallTransform = new Node(name).OnLayer(Layers.Player)
                .With(collider = new MovingCollider { Radius = 0.5f })
                .Containing(
                    model,
                    effects.Splash().Hidden().As(out Node death),
                    effects.StrideRing().Hidden().As(out Node landing),
                    effects.FeverEnd().Hidden().As(out Node feverEnd),
                    effects.LiftOff().Hidden().As(out Node liftOff)),
            m_BallAnimator = spin,
            m_BallRenderer = skin,
            m_BallTrail = trail,
            m_BallDeathFX = death,
            m_BallLandFX = landing,
            m_BallFeverEndFX = feverEnd,
            m_LevelCompletePFX = liftOff,
        };
    }

    /// <summary>
    /// The joystick walker lives by its centre, so that is marked: a spinning top in a ring on the ground.
    /// </summary>
    private static Node Hub() => new Node("Hub").Hidden().Containing(
        new Node("Top").PlacedAt(0, 0.5f, 0).Scaled(0.8f)
            .With(new MeshRenderer(PropMeshes.Ball, Paint(Shades.Sunny)) { ShadowRadius = 0.56f }),
        new Node("Ring").PlacedAt(0, 0.04f, 0).Scaled(0.8f)
            .With(new MeshRenderer(ParticleMeshes.Ring, new Material(Shader.Translucent, Color.White))));
}
