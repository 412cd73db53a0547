/// <summary>A fever star: it leaps from the walker to a place on the island and becomes a flower there.</summary>
public sealed class cStar : Component, iPooledObject
{
    /// <summary>
    /// Both rates are per unit of distance: a target 4 away gives a leap scaled to 2 high that
    /// takes 1.2 seconds.
    /// </summary>
    private const float HeightPerUnit = 0.5f;
    private const float SecondsPerUnit = 0.3f;
    private const float SpinRate = 2;

    public required Node m_Model;

    /// <summary>The share of the leap's height over the share of its time.</summary>
    public required Curve m_BounceCurve;
    public Vector3 m_Rotate = new(20, 35, 10);

    private float m_fBounceHeight;
    private float m_fMoveTime;
    private float m_fMoveTimer;
    private Vector3 m_TargetPosition;
    private Vector3 m_StartPosition;

    public eObjectType GetObjectType() => eObjectType.FEVER_STAR;

    public Node GetSceneObject() => Node;

    public void Init(Vector3 target)
    {
        (m_StartPosition, m_TargetPosition) = (Node.Position, target);
        float distance = Vector3.Distance(m_StartPosition, target);
        m_fBounceHeight = distance * HeightPerUnit;
        m_fMoveTime = distance * SecondsPerUnit;
        m_fMoveTimer = 0;
    }

    protected override void OnFrame()
    {
        // Holds spin and flight together. The timer stands still too, so the leap resumes where it
        // stopped.
        if (Main.PrototypeGameManager.GetState() == cPrototypeGameManager.eState.PAUSED)
        {
            return;
        }

        m_Model.Rotate(m_Rotate * SpinRate * Time.Delta);
        if (m_fMoveTimer < m_fMoveTime)
        {
            Fly();
        }
    }

    private void Fly()
    {
        m_fMoveTimer += Time.Delta;
        // Capped so that the last frame gives exactly 1, which the landing test below compares
        // with ==.
        float t = MathF.Min(m_fMoveTimer / m_fMoveTime, 1);
        // Measured from the start, and it replaces the target's Y, so a curve that ends at 0 lands
        // the star level with where it set out.
        float height = m_StartPosition.Y + (m_BounceCurve.Evaluate(t) * m_fBounceHeight);
        Node.Position = Vector3.Lerp(m_StartPosition, m_TargetPosition, t) with { Y = height };
        if (t == 1)
        {
            Main.LevelGenerator.SpawnFlower(Node.Position);
            // The star stays listed in m_ActiveStars until ReturnStarsAndFlowers hands the batch
            // back.
            Node.Active = false;
        }
    }
}
