// The glide from the head of the list to my row.
public partial class cLeaderboardDisplay
{
    public enum eLeaderboardScrollType
    {
        SCROLL_VERTICAL,
        SCROLL_HORIZONTAL,
    }

    public eLeaderboardScrollType m_ScrollType;

    /// <summary>Found among the children when not set.</summary>
    public UiScrollView? m_ScrollRect;
    public bool m_ScrollToMyPosition = true;
    public float m_ScrollTime = 1;

    private float m_ScrollTimer;
    private bool m_IsScrolling;

    /// <summary>Where the glide ends, from 0 at the first row to 1 at the last.</summary>
    public float m_NormalisedScrollPos { get; private set; }

    private bool IsVertical => m_ScrollType == eLeaderboardScrollType.SCROLL_VERTICAL;

    public bool IsScrollBox() => true;

    public void SetScrollRect() => m_ScrollRect ??= Node.FindInTree<UiScrollView>();

    public void ScrollToMyPosition(int numDisplayItemsNeeded) => ScrollToPosition(numDisplayItemsNeeded, m_MyPosition);

    public virtual void ScrollToPosition(int numDisplayItemsNeeded, int leaderboardItemPosition)
    {
        m_NormalisedScrollPos = (numDisplayItemsNeeded, leaderboardItemPosition) switch
        {
            var (count, position) when count == position + 1 => 1,
            ( <= 0, _) or (_, <= 0) => 0,
            var (count, position) => (float)position / count,
        };
        m_ScrollTimer = 0;
        m_IsScrolling = true;
    }

    private void AdvanceScroll()
    {
        m_ScrollTimer = Math.Min(m_ScrollTimer + Time.Delta, m_ScrollTime);
        m_IsScrolling = m_ScrollTimer < m_ScrollTime;
        float along = m_IsScrolling ? m_NormalisedScrollPos * m_ScrollTimer / m_ScrollTime : m_NormalisedScrollPos;

        // A vertical view counts from the bottom, and the first row is at the top.
        m_ScrollRect?.Position = IsVertical ? 1 - along : along;
    }
}
