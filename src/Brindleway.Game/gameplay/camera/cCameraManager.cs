/// <summary>
/// The follow camera: it eases after the walker, pulls back to frame a whole island, widens in fever and shakes. It
/// moves only while the run is played, so the pages between see a still picture.
/// </summary>
public sealed partial class cCameraManager : Component
{
    private const float Distance = 100;
    private const float TrackingSize = 10;
    private const float IslandMargin = 5;

    // The share of the way that is covered in each physics step.
    private const float PositionEasing = 0.075f;
    private const float SizeEasing = 0.1f;

    public required Camera m_MainCamera;
    public float m_fTargetOrthoSize;

    /// <summary>The size of the view while it follows the walker outside fever.</summary>
    public float m_fOriginalOrthoSize;
    public float m_fFeverOrthoSizeMultiplier = 1.2f;

    private Vector3 m_TargetPosition;
    private Vector3 m_Offset;
    private Vector3 m_Position;

    public void SetTarget(Vector3 target, bool bInstant)
    {
        m_TargetPosition = target + m_Offset;
        if (bInstant)
        {
            MoveTo(m_TargetPosition);
        }
    }

    /// <summary>Frames the whole of the newest island, or of the one before it.</summary>
    public void TrackIsland(bool bNewIsland)
    {
        cIsland island = bNewIsland ? Main.LevelGenerator.m_NewestIsland : Main.LevelGenerator.m_PreviousIsland;
        (int width, int depth) = island.m_IslandData!.m_ActualSize;
        var diagonal = new Vector3(width, 0, depth);
        SetTarget(island.Node.Position + (diagonal / 2), bInstant: false);
        m_fTargetOrthoSize = diagonal.Length() + IslandMargin;
        if (bNewIsland)
        {
            SetWaterColor(ThemeWater, bInstant: false);
        }
    }

    public void SetPlayerTrackingOrtho() => SetFever(Main.PrototypeGameManager.FeverEnabled());

    public void SetFever(bool bFever) =>
        m_fTargetOrthoSize = m_fOriginalOrthoSize * (bFever ? m_fFeverOrthoSizeMultiplier : 1);

    public void SetPlayerTrackerOrtho(int size) => m_fTargetOrthoSize = m_fOriginalOrthoSize = size;

    public void Restart()
    {
        SetTarget(Main.Player.m_FixedBall.Position, bInstant: true);
        UpdateWaterPosition();
        if (Main.ABTest == cGameplayConfiguration.eABTestKeys.THEME_CHANGE_EVERY_ISLAND)
        {
            SetWaterColor(ThemeWater, bInstant: true);
        }
    }

    protected override void OnCreate()
    {
        Main.CameraManager = this;
        m_Position = m_TargetPosition = m_MainCamera.Node.LocalPosition;
        m_Offset = m_MainCamera.Node.Forward * -Distance;
        m_MainCamera.OrthographicSize = m_fTargetOrthoSize = m_fOriginalOrthoSize = TrackingSize;
    }

    protected override void OnStart()
    {
        // The UI manager has widened the view on a tall screen. Easing that away would push the walker off its sides.
        m_fTargetOrthoSize = m_fOriginalOrthoSize = m_MainCamera.OrthographicSize;
        SetWaterColor(ThemeWater, bInstant: true);
    }

    protected override void OnPhysicsStep()
    {
        if (!Main.PrototypeGameManager.IsInGameplayState())
        {
            return;
        }

        StepShake();
        MoveTo(Vector3.Lerp(m_Position, m_TargetPosition, PositionEasing));
        m_MainCamera.OrthographicSize = float.Lerp(m_MainCamera.OrthographicSize, m_fTargetOrthoSize, SizeEasing);
        UpdateWaterPosition();
        StepWaterColor();
    }

    private void MoveTo(Vector3 position)
    {
        m_Position = position;
        m_MainCamera.Node.LocalPosition = position + m_ShakeOffset;
    }
}
