/// <summary>One icon: it waits its turn, bursts out, hangs for a moment and flies to its destination.</summary>
public sealed class cPickup : Component
{
    public ePickupDestination m_PickupDestination = ePickupDestination.NOT_SET;
    public UiImage? m_OverwriteImage;
    public bool m_Rotate;

    /// <summary>Degrees a second.</summary>
    public float m_RotateSpeed;

    private List<Component> m_Visuals = [];
    /// <summary>
    /// Init has to set this before Spawn, m_PickupType or GetTotalDuration is used.
    /// </summary>
    private cPickupManager.cPickupData m_PickupData = null!;
    private Vector3 m_SourcePosition;
    private Vector3 m_ExplodePosition;
    private Vector3 m_DestPosition;
    private float m_fDelayTime;
    private int m_nPerPickup;
    private bool m_bFirst;
    private bool m_bVisible;
    private float m_fTimer;

    /// <summary>
    /// The order is the timeline, because EndPhase moves on by incrementing the state.
    /// </summary>
    public enum eState
    {
        DELAY,
        EXPLODE,
        WAIT,
        FLIGHT,
        DEAD,
    }

    public eState m_State { get; private set; } = eState.DEAD;

    public ePickupType m_PickupType => m_PickupData.m_PickupType;

    private float PhaseDuration => m_State switch
    {
        eState.DELAY => m_fDelayTime,
        eState.EXPLODE => m_PickupData.m_ExplodeTime,
        eState.WAIT => m_PickupData.m_WaitTime,
        _ => m_PickupData.m_FlightTime,
    };

    public void Init(cPickupManager.cPickupData data) => m_PickupData = data;

    /// <summary>
    /// Counted from Spawn rather than from now, with this icon's own delay included.
    /// </summary>
    public float GetTotalDuration() =>
        m_fDelayTime + m_PickupData.m_ExplodeTime + m_PickupData.m_WaitTime + m_PickupData.m_FlightTime;

    public void Spawn(Vector3 source, Vector3 destination, float fDelay, int nPerPickup, bool bFirst)
    {
        Node.Active = true;
        SetVisible(false);
        Node.LocalScale = new Vector3(m_PickupData.m_StartScale);
        if (m_Rotate)
        {
            Node.LocalRotation = Angles.Yaw(Rng.Cosmetic.Range(0f, 360f));
        }

        Node.Position = m_SourcePosition = source;
        m_DestPosition = destination;
        // A random point on a disc around the source, in the XY plane. The burst ends here and the
        // flight starts from here.
        m_ExplodePosition = source + (PointInUnitCircle() * m_PickupData.m_ExplodeRadius);
        (m_fDelayTime, m_nPerPickup, m_bFirst) = (fDelay, nPerPickup, bFirst);
        m_State = eState.DELAY;
        m_fTimer = 0;
    }

    public void Kill(bool bSendEvent)
    {
        // The event goes out before the state changes to DEAD. A silent kill does not read
        // m_PickupData, which lets OnCreate use it before Init.
        if (bSendEvent)
        {
            Main.PickupManager.PickupKilled(m_PickupDestination, m_PickupType, m_nPerPickup, m_bFirst);
        }

        Node.Active = false;
        SetVisible(false);
        m_State = eState.DEAD;
    }

    public void SetVisible(bool bVisible, bool bForce = false)
    {
        // OnLateFrame calls this every time, so an unchanged value returns without walking through
        // the visuals.
        if (bVisible != m_bVisible || bForce)
        {
            m_bVisible = bVisible;
            foreach (Component visual in m_Visuals)
            {
                visual.Enabled = bVisible;
            }
        }
    }

    /// <summary>Without a sprite the icon keeps the one it has.</summary>
    public void OverwriteImage(Sprite? sprite) => m_OverwriteImage?.Sprite = sprite ?? m_OverwriteImage.Sprite;

    /// <summary>An icon holds nothing that must be let go of.</summary>
    public void WillBeDestroyed()
    {
    }

    protected override void OnCreate()
    {
        m_Visuals = [.. Node.GetAllInTree<Renderer>(), .. Node.GetAllInTree<UiGraphic>()];
        // m_bVisible starts out false, so without the force this call would do nothing and leave
        // the visuals as they were made.
        SetVisible(false, bForce: true);
        Kill(bSendEvent: false);
    }

    protected override void OnLateFrame()
    {
        // What is left over from one phase is carried into the next, so a phase may also take no time at all.
        m_fTimer += Time.Delta;
        // With 0.25 on the timer and phases of 0.1, 0.1 and 0.2, two end at once and 0.05 runs
        // into WAIT. A living icon leaves the loop with its timer below the duration, so the
        // division below does not meet zero and t stays under 1.
        while (m_State != eState.DEAD && m_fTimer >= PhaseDuration)
        {
            // Subtracted before EndPhase, which changes the state and with it PhaseDuration.
            m_fTimer -= PhaseDuration;
            EndPhase();
        }

        if (m_State is eState.EXPLODE or eState.FLIGHT)
        {
            Move(m_fTimer / PhaseDuration);
        }

        // Comes after the move, so an icon leaving DELAY appears at its new place and scale.
        SetVisible(m_State is not (eState.DELAY or eState.DEAD));
        if (m_Rotate)
        {
            Node.Rotate(Vector3.UnitY * m_RotateSpeed * Time.Delta);
        }
    }

    private static Vector3 PointInUnitCircle()
    {
        (float sin, float cos) = MathF.SinCos(Rng.Cosmetic.Range(0f, MathF.Tau));
        // The root spreads the points evenly over the disc: a draw of 0.25 gives radius 0.5, and
        // the circle of that radius holds a quarter of the area.
        return new Vector3(cos, sin, 0) * MathF.Sqrt(Rng.Cosmetic.NextSingle());
    }

    private void EndPhase()
    {
        // Returning here keeps the state at DEAD; the increment below would carry it past the last
        // value.
        if (m_State == eState.FLIGHT)
        {
            Kill(bSendEvent: true);
            return;
        }

        // A long frame can end the burst with Move well short of the end or not run at all, and
        // WAIT does not move the icon, so the final place and scale are set here.
        if (m_State == eState.EXPLODE)
        {
            Node.Position = m_ExplodePosition;
            Node.LocalScale = new Vector3(m_PickupData.m_ExplodeScale);
        }

        m_State++;
    }

    private void Move(float t)
    {
        cPickupManager.cPickupData data = m_PickupData;
        // The two legs share the explode place and scale, as the end of the first and the start of
        // the second, so the icon does not jump between them when the curves run from 0 to 1.
        bool bExploding = m_State == eState.EXPLODE;
        Node.Position = bExploding
            ? Vector3.Lerp(m_SourcePosition, m_ExplodePosition, data.m_ExplodeMovementCurve.Evaluate(t))
            : Vector3.Lerp(m_ExplodePosition, m_DestPosition, data.m_FlightMovementCurve.Evaluate(t));
        Node.LocalScale = new Vector3(bExploding
            ? float.Lerp(data.m_StartScale, data.m_ExplodeScale, data.m_ExplodeScaleCurve.Evaluate(t))
            : float.Lerp(data.m_ExplodeScale, data.m_FlightScale, data.m_FlightScaleCurve.Evaluate(t)));
    }
}
