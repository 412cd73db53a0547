/// <summary>Keeps a rectangle clear of the UI borders: a frame shrinks, and a piece on one edge moves inward.</summary>
public sealed class cSafeRegionHelper : Component
{
    public enum eHelperType
    {
        ALL,
        TOP_AND_BOTTOM,
        LEFT_AND_RIGHT,
        TOP,
        BOTTOM,
        LEFT,
        RIGHT,
    }

    [Flags]
    public enum eHelperRespectType
    {
        TOP = 1,
        BOTTOM = 2,
        LEFT = 4,
        RIGHT = 8,
    }

    public eHelperType m_HelperType;
    public eHelperRespectType m_RespectEdges =
        eHelperRespectType.TOP | eHelperRespectType.BOTTOM | eHelperRespectType.LEFT | eHelperRespectType.RIGHT;

    /// <summary>
    /// Stays null when the node has no rectangle, and then no frame does any work.
    /// </summary>
    private UiRect? m_FrameRect;
    private Vector2 m_OriginalSize;
    private Vector2 m_WrittenPosition;
    /// <summary>
    /// The part of the current anchored position that this component added, kept so that it can be
    /// taken out again.
    /// </summary>
    private Vector2 m_AppliedOffset;

    private bool ShrinksWidth => m_HelperType is eHelperType.ALL or eHelperType.LEFT_AND_RIGHT;

    private bool ShrinksHeight => m_HelperType is eHelperType.ALL or eHelperType.TOP_AND_BOTTOM;

    protected override void OnCreate()
    {
        m_FrameRect = Node.Find<UiRect>();
        // Sizes are worked out from this first size and not from the current one, or the borders
        // would be subtracted again each frame.
        m_OriginalSize = m_FrameRect?.SizeDelta ?? default;
        m_WrittenPosition = m_FrameRect?.AnchoredPosition ?? default;
    }

    protected override void OnLateFrame()
    {
        if (m_FrameRect is null)
        {
            return;
        }

        cUIManager ui = Main.UIManager;
        float top = Respected(eHelperRespectType.TOP, ui.m_UIBorderTop);
        float bottom = Respected(eHelperRespectType.BOTTOM, ui.m_UIBorderBottom);
        float left = Respected(eHelperRespectType.LEFT, ui.m_UIBorderLeft);
        float right = Respected(eHelperRespectType.RIGHT, ui.m_UIBorderRight);

        // With an original height of 1000, a top border of 60 and a bottom border of 20, the
        // height becomes 920. An axis that does not shrink keeps its current size, so other code
        // may still change it.
        m_FrameRect.SizeDelta = new Vector2(
            ShrinksWidth ? m_OriginalSize.X - left - right : m_FrameRect.SizeDelta.X,
            ShrinksHeight ? m_OriginalSize.Y - top - bottom : m_FrameRect.SizeDelta.Y);
        // A frame moves by half the difference of its borders, because shrinking takes the same
        // from both sides of a centred pivot. Borders of 60 above and 20 below move it by -20,
        // which leaves exactly 60 and 20 clear.
        Shift(m_FrameRect, m_HelperType switch
        {
            eHelperType.TOP => new Vector2(0, -top),
            eHelperType.BOTTOM => new Vector2(0, bottom),
            eHelperType.LEFT => new Vector2(left, 0),
            eHelperType.RIGHT => new Vector2(-right, 0),
            _ => new Vector2(ShrinksWidth ? left - right : 0, ShrinksHeight ? bottom - top : 0) / 2,
        });
    }

    /// <summary>
    /// An edge that is not respected counts as a border of zero, so it adds to neither the
    /// shrinking nor the shift.
    /// </summary>
    private float Respected(eHelperRespectType edge, float border) => (m_RespectEdges & edge) != 0 ? border : 0;

    /// <summary>
    /// Replaces the last offset. Along an axis on which someone else moved the rectangle, none is left.
    /// </summary>
    private void Shift(UiRect rect, Vector2 offset)
    {
        const float Rounding = 0.01f;
        Vector2 moved = Vector2.Abs(rect.AnchoredPosition - m_WrittenPosition);
        // A difference from the last written position means that other code has placed the
        // rectangle anew, so the old offset is no longer in it. If Y was set to 100 and the offset
        // is -60, Y becomes 40. Each axis is judged by itself.
        var applied =
            new Vector2(moved.X > Rounding ? 0 : m_AppliedOffset.X, moved.Y > Rounding ? 0 : m_AppliedOffset.Y);
        if (offset != applied)
        {
            rect.AnchoredPosition += offset - applied;
        }

        (m_WrittenPosition, m_AppliedOffset) = (rect.AnchoredPosition, offset);
    }
}
