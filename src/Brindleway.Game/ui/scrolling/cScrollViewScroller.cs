/// <summary>A scroll view as one value from 0 (bottom or left) to 1 (top or right), with eased scrolling.</summary>
public sealed class cScrollViewScroller : Component
{
    public required UiScrollView m_ScrollRect;

    /// <summary>The seconds that a scroll takes over no distance (x) and over the whole content (y).</summary>
    public Vector2 m_AutoScrollDurationLimits = new(0, 2);
    public Curve m_AutoScrollCurve = Curve.EaseInOut;

    private float m_fAutoScrollFromValue;
    private float m_fAutoScrollToValue;
    private float m_fAutoScrollDuration;
    private float m_fAutoScrollTimer;
    private UiRect? m_DelayedScrollElement;
    private float m_fDelayedScrollTimer;

    public enum eScrollStyle : byte
    {
        Horizontal,
        Vertical,
    }

    public eScrollStyle m_ScrollStyle => m_ScrollRect.IsHorizontal ? eScrollStyle.Horizontal : eScrollStyle.Vertical;

    public bool m_bHorizontalScrollStyle => m_ScrollStyle == eScrollStyle.Horizontal;

    public bool m_bVerticalScrollStyle => m_ScrollStyle == eScrollStyle.Vertical;

    public bool m_bAutoScrolling { get; private set; }

    public UiRect m_ViewportRectTrans => m_ScrollRect.Viewport;

    public UiRect m_ContentRectTrans => m_ScrollRect.Content;

    /// <summary>The value at which the content begins: its top, or its left.</summary>
    public float StartValue => m_bVerticalScrollStyle ? 1 : 0;

    public float ViewportSize => Along(m_ViewportRectTrans.Size);

    /// <summary>The part of a vector that lies along the scroll axis.</summary>
    public float Along(Vector2 vector) => m_bVerticalScrollStyle ? vector.Y : vector.X;

    /// <summary>The stretch of the content that shows, and a margin, measured from its bottom or left edge.</summary>
    public (float Near, float Far) GetRangeInView(float fMargin)
    {
        float fScrolled = GetCurrentNormalizedScrollValue() * (Along(m_ContentRectTrans.Size) - ViewportSize);
        return (fScrolled - fMargin, fScrolled + ViewportSize + fMargin);
    }

    public float GetCurrentNormalizedScrollValue() => m_ScrollRect.Position;

    public void SetNormalizedScrollValue(float value) => m_ScrollRect.Position = value;

    public float CalculateTimeBetweenValues(float fromValue, float toValue) =>
        Maths.Lerp(m_AutoScrollDurationLimits.X, m_AutoScrollDurationLimits.Y, Math.Abs(toValue - fromValue));

    public void ScrollToValue(float toValue)
    {
        m_fAutoScrollFromValue = GetCurrentNormalizedScrollValue();
        m_fAutoScrollToValue = toValue;
        m_fAutoScrollTimer = m_fAutoScrollDuration = CalculateTimeBetweenValues(m_fAutoScrollFromValue, toValue);
        m_bAutoScrolling = m_fAutoScrollDuration > 0;
    }

    /// <summary>Brings an element to the middle of the view, as far as the content allows.</summary>
    public void ScrollToElement(UiRect element)
    {
        UiRect content = m_ContentRectTrans;
        float fLow = Along(content.Area.Min) + (ViewportSize / 2);
        float fHigh = Along(content.Area.Max) - (ViewportSize / 2);
        float fPosition = Along(content.Node.ToLocal(element.Node.Position).AsVector2());
        float toValue = fHigh > fLow ? Maths.InverseLerp(fLow, fHigh, fPosition) : StartValue;
        ScrollToValue(toValue);
        if (!m_bAutoScrolling)
        {
            SetNormalizedScrollValue(toValue);
        }
    }

    /// <inheritdoc cref="ScrollToElement(UiRect)"/>
    public void ScrollToElement(Node element)
    {
        if (RectOf(element) is { } rect)
        {
            ScrollToElement(rect);
        }
    }

    public void ScrollToElementDelayed(UiRect element, float delay) =>
        (m_DelayedScrollElement, m_fDelayedScrollTimer) = (element, Math.Max(0, delay));

    public void ScrollToElementDelayed(Node element, float delay)
    {
        if (RectOf(element) is { } rect)
        {
            ScrollToElementDelayed(rect, delay);
        }
    }

    protected override void OnFrame()
    {
        if (m_DelayedScrollElement is { } element)
        {
            m_fDelayedScrollTimer -= Time.UnscaledDelta;
            if (m_fDelayedScrollTimer <= 0)
            {
                m_DelayedScrollElement = null;
                ScrollToElement(element);
            }
        }

        if (m_bAutoScrolling)
        {
            m_fAutoScrollTimer = Math.Max(0, m_fAutoScrollTimer - Time.UnscaledDelta);
            m_bAutoScrolling = m_fAutoScrollTimer > 0;
            float fEased = m_AutoScrollCurve.Evaluate(1 - (m_fAutoScrollTimer / m_fAutoScrollDuration));
            SetNormalizedScrollValue(Maths.Lerp(m_fAutoScrollFromValue, m_fAutoScrollToValue, fEased));
        }
    }

    private static UiRect? RectOf(Node element)
    {
        UiRect? rect = element.Find<UiRect>();
        if (rect is null)
        {
            Log.Error($"[cScrollViewScroller] Cannot scroll to '{element.Name}', which has no UI rectangle.");
        }

        return rect;
    }
}
