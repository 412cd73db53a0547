/// <summary>
/// Wipes the trails under its node whenever it is enabled, so that none stretches from where it last was.
/// </summary>
public sealed class cTrailObject : Component
{
    private List<TrailRenderer> m_Trails = [];
    private float[] m_fTrailTimes = [];
    private bool m_bJustActivated;

    public void SetActive(bool bActive) => m_Trails.ForEach(trail => trail.Enabled = bActive);

    protected override void OnCreate()
    {
        m_Trails = Node.GetAllInTree<TrailRenderer>();
        m_fTrailTimes = [.. m_Trails.Select(trail => trail.Duration)];
    }

    protected override void OnEnable()
    {
        foreach (TrailRenderer trail in m_Trails)
        {
            trail.Duration = -1;
            trail.Clear();
        }

        m_bJustActivated = true;
    }

    protected override void OnFrame()
    {
        for (int i = 0; m_bJustActivated && i < m_Trails.Count; i++)
        {
            m_Trails[i].Duration = m_fTrailTimes[i];
        }

        m_bJustActivated = false;
    }
}
