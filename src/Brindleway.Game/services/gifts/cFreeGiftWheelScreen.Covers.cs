// The dark covers over the ring that is not in play.
public sealed partial class cFreeGiftWheelScreen
{
    public required UiImage m_InnerRingDarkOverlayImage;
    public required UiImage m_OuterRingDarkOverlayImage;
    public required cSmoothValue m_InnerRingDarkOverlaySmoothAlpha;
    public required cSmoothValue m_OuterRingDarkOverlaySmoothAlpha;

    /// <summary>The cover's alpha: x when it is off, y when it is on.</summary>
    public Vector2 m_InnerRingDarkOverlayAlphaValues = new(0, 0.666f);

    /// <inheritdoc cref="m_InnerRingDarkOverlayAlphaValues"/>
    public Vector2 m_OuterRingDarkOverlayAlphaValues = new(0, 0.666f);

    public void SetRingDarkOverlays(bool middle, bool outer, bool instantly)
    {
        m_InnerRingDarkOverlaySmoothAlpha.SetValue(m_InnerRingDarkOverlayAlphaValues[middle ? 1 : 0]);
        m_OuterRingDarkOverlaySmoothAlpha.SetValue(m_OuterRingDarkOverlayAlphaValues[outer ? 1 : 0]);
        if (instantly)
        {
            m_InnerRingDarkOverlaySmoothAlpha.Skip();
            m_OuterRingDarkOverlaySmoothAlpha.Skip();
            TickCovers();
        }
    }

    public void SetImageAlpha(UiImage image, float alpha) => image.Alpha = alpha;

    private void TickCovers()
    {
        TickCover(m_InnerRingDarkOverlayImage, m_InnerRingDarkOverlaySmoothAlpha);
        TickCover(m_OuterRingDarkOverlayImage, m_OuterRingDarkOverlaySmoothAlpha);
    }

    private void TickCover(UiImage cover, cSmoothValue alpha)
    {
        alpha.Tick();
        SetImageAlpha(cover, alpha.GetValue());
        cover.Node.Active = cover.Alpha > 0;
    }

    /// <summary>Opens the inner cover by one segment, and turns the gap over the prize at the top.</summary>
    private void UncoverWonSegment()
    {
        int segments = m_InnerWheel.m_GiftsData.m_iSectionCount;
        m_InnerRingDarkOverlayImage.Fill = Maths.Clamp01(1 - (1f / segments));
        m_InnerRingDarkOverlayImage.Node.LocalAngles = new Vector3(0, 0, (360f / segments / 2) + 0.5f);
    }
}
