/// <summary>Hides the hand-placed objects of a scroll view while they are far out of view.</summary>
public sealed class cScrollElementActivator : Component
{
    public required cScrollViewScroller m_ScrollView;
    public List<UiRect> m_HolderList = [];

    /// <summary>
    /// An object is hidden once its outer edge is this far past the top or right, so allow for its size.
    /// </summary>
    public float m_fHolderSizeBuffer = 50;

    public void UpdateElementActivations()
    {
        (float fNear, float fFar) = m_ScrollView.GetRangeInView(m_fHolderSizeBuffer);
        foreach (UiRect holder in m_HolderList)
        {
            float fPosition = m_ScrollView.Along(holder.Node.LocalPosition.AsVector2());
            holder.Node.Active = fPosition - m_ScrollView.Along(holder.Area.Min) <= fFar
                && fPosition + m_ScrollView.Along(holder.Area.Max) >= fNear;
        }
    }

    protected override void OnCreate() => m_ScrollView.m_ScrollRect.Scrolled += UpdateElementActivations;

    protected override void OnEnable() => UpdateElementActivations();
}
