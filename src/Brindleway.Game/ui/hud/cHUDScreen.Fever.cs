// The three flowers that lead to fever, and the display that blinks as fever runs out.
public sealed partial class cHUDScreen
{
    public required Node m_FeverHolder;
    public required Node m_StarHolder;
    public required Node m_Star1;
    public required Node m_Star2;
    public required Node m_Star3;

    private bool m_bFeverEnabled;
    private bool m_bFlashing;
    private float m_fFlashTimer;
    private float m_fFlashDuration;

    public void EnableStarHolder() => ResetStars(bShowHolder: true);

    public void CollectedStar()
    {
        if (!Run.FeverEnabled())
        {
            // Lights the first star that is still dark, in order; once two are lit the choice is
            // the third. During fever nothing is collected.
            Node next = !m_Star1.Active ? m_Star1 : !m_Star2.Active ? m_Star2 : m_Star3;
            next.Active = true;
        }
    }

    public void SetFever(bool bEnabled)
    {
        m_bFeverEnabled = m_FeverHolder.Active = m_StarHolder.Active = bEnabled;
        if (bEnabled)
        {
            m_fFlashTimer = m_fFlashDuration = 0;
        }
    }

    public void SetFlashDuration(float seconds)
    {
        // Only the first duration starts the timer. Later calls change the length of the phases to
        // come without restarting the current one, so the blinking can speed up while it runs.
        if (m_fFlashDuration == 0)
        {
            m_fFlashTimer = seconds;
        }

        m_fFlashDuration = seconds;
    }

    public void TryDisableFeverHolder(bool bForce = false)
    {
        // Without force, a fever in progress keeps its display.
        if (bForce || !m_bFeverEnabled)
        {
            ResetStars(bShowHolder: false);
        }
    }

    private void ResetStars(bool bShowHolder)
    {
        m_StarHolder.Active = bShowHolder;
        m_Star1.Active = m_Star2.Active = m_Star3.Active = false;
        (m_bFlashing, m_fFlashDuration) = (false, 0);
    }

    private void BlinkFever()
    {
        // A duration of 0 means no blinking, which is how ResetStars and the start of a fever stop
        // it.
        if (!m_bFeverEnabled || m_fFlashDuration == 0)
        {
            return;
        }

        m_fFlashTimer -= Time.Delta;
        if (m_fFlashTimer <= 0)
        {
            // The holder flips once per duration, so a full blink, on and off, takes two.
            m_fFlashTimer = m_fFlashDuration;
            m_StarHolder.Active = m_bFlashing = !m_bFlashing;
        }
    }
}
