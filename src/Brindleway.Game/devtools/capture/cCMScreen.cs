/// <summary>
/// The developers' page for tuning and for capturing footage. Gameplay reads its switches all the time, so the page
/// exists in every build, whether or not a button leads to it. Nothing here is saved.
/// </summary>
public sealed class cCMScreen : Component
{
    private const float DeathSeriesSeconds = 1;
    private const int DeathsThatBreakInvincibility = 3;

    public bool m_bPlayerFXHidden;
    public bool m_bPlayerMeshHidden;
    public bool m_bDetailsOn = true;
    public bool m_bUIOn = true;

    private bool m_bPlayerInvincible;
    private int m_nDeathCount;
    private double m_fFirstDeathTime;

    public void SetPlayerInvincible() => m_bPlayerInvincible = true;

    /// <summary>Counts a death and says whether to ignore it. Three within a second still end the run.</summary>
    public bool StillInvincible()
    {
        if (!m_bPlayerInvincible)
        {
            return false;
        }

        if (Time.Now > m_fFirstDeathTime + DeathSeriesSeconds)
        {
            m_nDeathCount = 0;
            m_fFirstDeathTime = Time.Now;
        }

        return ++m_nDeathCount < DeathsThatBreakInvincibility;
    }

    protected override void OnCreate() => Main.CM = this;
}
