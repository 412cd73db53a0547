// Turns the screen's cut-outs and the advert banner into four borders, in UI units, that the pages keep clear of.
public sealed partial class cUIManager
{
    /// <summary>
    /// Widens the camera's view by 15 percent on tall screens.
    /// </summary>
    private const float TallScreenZoom = 1.15f;
    /// <summary>
    /// In UI units, and added only between a cut-out and a banner at the top.
    /// </summary>
    private const float GapUnderCutOut = 20;

    // In pixels, and static, so that a report which comes before the manager is not lost.
    private static float m_SafeBorderTop;
    private static float m_SafeBorderBottom;
    private static float m_SafeBorderLeft;
    private static float m_SafeBorderRight;

    /// <summary>The weights of the insets at the top, bottom, left and right.</summary>
    public Vector4 m_SafeBorderScaling = Vector4.One;
    public bool m_AdBannerOpen;
    public bool m_AdBannerTop;
    public float m_AdBannerHeight;

    private Vector2 m_OriginalReferenceRes;

    /// <summary>Taller than 16:9, by more than the rounding of a window's width to whole pixels.</summary>
    public static bool IsTallScreen => Screen.Height * 9 > (Screen.Width + 1) * 16;

    public float m_UIBorderTop { get; private set; }

    public float m_UIBorderBottom { get; private set; }

    public float m_UIBorderLeft { get; private set; }

    public float m_UIBorderRight { get; private set; }

    /// <summary>
    /// Takes pixels. The values are stored first, so the manager, if there is one, recalculates
    /// from the new ones.
    /// </summary>
    public static void SetSafeAreas(float top, float bottom, float left, float right)
    {
        (m_SafeBorderTop, m_SafeBorderBottom, m_SafeBorderLeft, m_SafeBorderRight) = (top, bottom, left, right);
        Main.UIManager?.RecalculateUIBorders();
    }

    public Vector2 GetUISize() => m_UIHolder.Size;

    public Rect GetUIBounds() => Rect.Around(m_UIHolder.AnchoredPosition, m_UIHolder.Size);

    public void RecalculateUIBorders()
    {
        // A report of safe areas can arrive while there is no holder to measure. The stored pixels
        // are used by a later call.
        if (m_UIHolder is null)
        {
            return;
        }

        // A holder 1920 units high on a screen of 2400 pixels gives 0.8, so a cut-out of 100
        // pixels becomes 80 units.
        float unitsPerPixel = m_UIHolder.Size.Y / Screen.Height;
        // The banner's height is in pixels too, but is scaled by the reference height and not by
        // the holder's.
        float banner = m_AdBannerHeight * m_OriginalReferenceRes.Y / Screen.Height;
        (float top, float bottom) = (unitsPerPixel * m_SafeBorderTop, unitsPerPixel * m_SafeBorderBottom);

        // A banner sits below the cut-out, so the whole inset counts and its weight is ignored. An
        // inset of 80 and a banner of 100 give 200 with the gap, while a banner without a cut-out
        // gives 100.
        m_UIBorderTop = m_AdBannerOpen && m_AdBannerTop
            ? top + banner + (top > 0 ? GapUnderCutOut : 0)
            : top * m_SafeBorderScaling.X;
        // The same choice at the bottom, but without a gap: the weight applies only while no
        // banner is open there.
        m_UIBorderBottom = m_AdBannerOpen && !m_AdBannerTop ? bottom + banner : bottom * m_SafeBorderScaling.Y;
        m_UIBorderLeft = unitsPerPixel * m_SafeBorderLeft * m_SafeBorderScaling.Z;
        m_UIBorderRight = unitsPerPixel * m_SafeBorderRight * m_SafeBorderScaling.W;
    }

    public void OnBannerAdvertOpened(bool opened, bool top, int height)
    {
        Log.Info("Banner ad was " + (opened ? "opened" : "closed"));
        (m_AdBannerOpen, m_AdBannerTop, m_AdBannerHeight) = (opened, top, height);
        RecalculateUIBorders();
    }

    /// <summary>
    /// Changes only the flag. The borders follow in the next OnFrame.
    /// </summary>
    public void KolviBannerHiding() => m_AdBannerOpen = false;

    /// <summary>
    /// Opens the banner at the bottom. The height is multiplied by the native scale because the
    /// field is divided by the screen's height in pixels.
    /// </summary>
    public void KolviBannerShowing(float height) =>
        (m_AdBannerOpen, m_AdBannerTop, m_AdBannerHeight) = (true, false, Main.VantApp.GetNativeScale() * height);

    internal static void ResetStatics() =>
        m_SafeBorderTop = m_SafeBorderBottom = m_SafeBorderLeft = m_SafeBorderRight = 0;

    /// <summary>
    /// Repeated each frame, so changes to the screen, the holder or the public banner fields need
    /// no call of their own.
    /// </summary>
    protected override void OnFrame() => RecalculateUIBorders();

    protected override void OnDestroy()
    {
        Device.Current.Publisher.BannerHiding -= KolviBannerHiding;
        AdFrameworkManager.BannerAdvertOpened -= OnBannerAdvertOpened;
    }

    /// <summary>
    /// Call it once for each manager: a second call would add both handlers again and multiply the
    /// camera's size again. OnDestroy removes the handlers.
    /// </summary>
    private void StartScreenFit()
    {
        Device.Current.Publisher.BannerHiding += KolviBannerHiding;
        AdFrameworkManager.BannerAdvertOpened += OnBannerAdvertOpened;
        RecalculateUIBorders();
        if (IsTallScreen)
        {
            Camera.Main?.OrthographicSize *= TallScreenZoom;
        }
    }
}
