/// <summary>A line graph for a window of the <see cref="cIMGUIBar"/>.</summary>
public class cGraphWidget
{
    public const int m_iNumPostions = 120;

    private const int GuideBands = 4;
    private static readonly Color s_GuideColour = Color.White with { A = 0.1f };

    /// <summary>
    /// In looping mode this is a ring whose oldest drawn sample is at m_iDrawIndex. In fixed mode
    /// it is a list filled from the front.
    /// </summary>
    public readonly Vector2[] m_vPositions = new Vector2[m_iNumPostions];
    public readonly cGraphInitialiser m_initialser;
    public bool m_bColourLines = true;

    private Rect m_vDrawRect;
    private float m_fTotalYHeight;
    /// <summary>
    /// The slot for the next sample. In looping mode it stays one place behind m_iDrawIndex around
    /// the ring. In fixed mode it is also the number of samples held.
    /// </summary>
    private int m_iInsertIndex;
    private int m_iDrawIndex;
    private Color m_Tint;

    public cGraphWidget(cGraphInitialiser initialiser)
    {
        m_initialser = initialiser;
        // The initialiser must be stored first, because clearing reads the graph mode from it.
        ClearGraph();
    }

    public enum eGraphMode
    {
        /// <summary>The newest values, evenly spaced, push the oldest out.</summary>
        Looping,

        /// <summary>Each value lies at its own x; once the graph is full, further ones are dropped.</summary>
        Fixed,
    }

    protected static ImmediateGui Gui => ImmediateGui.Current;

    private float Left => m_initialser.m_fLeftPadding;

    private float Right => m_vDrawRect.Width;

    public float GetTotalYHeight() => m_fTotalYHeight;

    public void ClearGraph()
    {
        Array.Clear(m_vPositions);
        // The start depends on the mode, so a change of mode needs another call here. A cleared
        // looping graph still draws its zeros as a flat line, while a cleared fixed graph draws no
        // samples.
        m_iInsertIndex = m_initialser.m_eGraphMode == eGraphMode.Fixed ? 0 : m_iNumPostions - 1;
        m_iDrawIndex = 0;
    }

    /// <summary>Fits the graph into its window.</summary>
    public virtual void Update(Rect parent)
    {
        // With the default settings, a window of 400 by 600 gives a width of 400 - 25 - 10 = 365
        // and a height of 450. The total height is then 470, which the window reserves before it
        // lays out what follows.
        m_vDrawRect = Rect.At(
            parent.Min.X - 10,
            parent.Min.Y - 18,
            (parent.Width * m_initialser.m_fWidthPercentage) - Left - m_initialser.m_fRightPadding,
            parent.Height * m_initialser.m_fHeightPercentage);
        m_fTotalYHeight = m_vDrawRect.Height + m_initialser.m_fTopPadding + m_initialser.m_fBottomPadding;
    }

    /// <returns>The value as it was held to the graph's ranges.</returns>
    public virtual Vector2 AddNewValue(Vector2 value)
    {
        // The minimum of y only limits what is stored: HeightOf measures from zero, not from that
        // minimum.
        value = Vector2.Clamp(
            value,
            new Vector2(m_initialser.m_fMinX, m_initialser.m_fMinY),
            new Vector2(m_initialser.m_fMaxX, m_initialser.m_fMaxY));
        if (m_initialser.m_eGraphMode == eGraphMode.Looping)
        {
            // Both indices advance together to keep their distance. The first sample after a clear
            // goes to slot 119, then the insert index wraps to 0 and the draw index becomes 1.
            m_vPositions[m_iInsertIndex] = value;
            m_iInsertIndex = (m_iInsertIndex + 1) % m_iNumPostions;
            m_iDrawIndex = (m_iDrawIndex + 1) % m_iNumPostions;
        }
        else if (m_iInsertIndex < m_iNumPostions)
        {
            m_vPositions[m_iInsertIndex++] = value;
        }

        return value;
    }

    /// <param name="material">Its colour tints every line.</param>
    public virtual void DrawGraph(Material material)
    {
        PreGL();
        // DrawLine multiplies each colour by this tint, so it must be set before the axis. PreGL
        // runs earlier and would still see the tint of the previous draw.
        m_Tint = material.Color;
        DrawAxis();
        MidGL();
        if (m_initialser.m_eGraphMode == eGraphMode.Looping)
        {
            DrawLooping();
        }
        else
        {
            DrawFixed();
        }
    }

    /// <summary>Draws before any line: the place for labels.</summary>
    public virtual void PreGL()
    {
    }

    /// <summary>Draws over the axis and under the samples.</summary>
    public virtual void MidGL()
    {
    }

    /// <summary>The high colour is reached at half of the maximum.</summary>
    public Color ColourOf(float fValue) => m_bColourLines
        ? Color.Lerp(m_initialser.m_LowColour, m_initialser.m_HighColour, 2 * fValue / m_initialser.m_fMaxY)
        : m_initialser.m_LineColour;

    /// <summary>How far down the window's content a value lies.</summary>
    protected float HeightOf(float fValue) =>
        m_initialser.m_fTopPadding + (m_vDrawRect.Height * (1 - Maths.Clamp01(fValue / m_initialser.m_fMaxY)));

    protected void DrawLevel(float fValue, Color colour) => DrawAcross(Left, HeightOf(fValue), colour);

    private void DrawAcross(float fFromX, float y, Color colour) =>
        DrawLine(new Vector2(fFromX, y), new Vector2(Right, y), colour, colour);

    private void DrawLine(Vector2 from, Vector2 to, Color fromColour, Color toColour) =>
        Gui.Line(from, to, fromColour * m_Tint, toColour * m_Tint);

    private void DrawAxis()
    {
        // The axis lies one unit outside the plot so that a sample at zero does not cover it. For
        // a graph 450 high with the default padding, zero lies at y = 460 and the corner at (24,
        // 461).
        var corner = new Vector2(Left - 1, HeightOf(0) + 1);
        DrawLine(corner with { Y = m_initialser.m_fTopPadding }, corner, Color.White, Color.White);
        DrawAcross(corner.X, corner.Y, Color.White);
        // Four bands need five lines, hence the inclusive bound. With a maximum of 60 they lie at
        // 0, 15, 30, 45 and 60.
        for (int guide = 0; guide <= GuideBands; guide++)
        {
            DrawAcross(corner.X, HeightOf(m_initialser.m_fMaxY * guide / GuideBands), s_GuideColour);
        }
    }

    private void DrawLooping()
    {
        // The last segment ends at offset 118, the newest sample. Offset 119 is the slot to be
        // overwritten next, and joining it would run a line from the newest sample back to the
        // oldest.
        for (int i = 0; i < m_iNumPostions - 2; i++)
        {
            DrawSegment(
                new Vector2((float)i / m_iNumPostions, m_vPositions[(m_iDrawIndex + i) % m_iNumPostions].Y),
                new Vector2((i + 1f) / m_iNumPostions, m_vPositions[(m_iDrawIndex + i + 1) % m_iNumPostions].Y));
        }
    }

    private void DrawFixed()
    {
        // Starting at 1 gives each sample a predecessor, so fewer than two samples draw nothing.
        // They are joined in the order they were added, not sorted by x.
        for (int i = 1; i < m_iInsertIndex; i++)
        {
            DrawSegment(WithShareOfWidth(m_vPositions[i - 1]), WithShareOfWidth(m_vPositions[i]));
        }
    }

    /// <summary>
    /// An x of 25 in the default range of 0 to 100 becomes 0.25, which DrawSegment then places a
    /// quarter of the way from Left to Right.
    /// </summary>
    private Vector2 WithShareOfWidth(Vector2 value) =>
        value with { X = Maths.InverseLerp(m_initialser.m_fMinX, m_initialser.m_fMaxX, value.X) };

    /// <summary>Joins two samples, each given as its share of the width (x) and its value (y).</summary>
    private void DrawSegment(Vector2 from, Vector2 to) => DrawLine(
        new Vector2(float.Lerp(Left, Right, from.X), HeightOf(from.Y)),
        new Vector2(float.Lerp(Left, Right, to.X), HeightOf(to.Y)),
        ColourOf(from.Y),
        ColourOf(to.Y));

    public sealed class cGraphInitialiser
    {
        public eGraphMode m_eGraphMode = eGraphMode.Looping;
        public float m_fMinY;
        public float m_fMaxY = 60;
        public float m_fMinX;
        public float m_fMaxX = 100;
        public float m_fLeftPadding = 25;
        public float m_fRightPadding = 10;
        public float m_fTopPadding = 10;
        public float m_fBottomPadding = 10;
        public float m_fAxisLabelHeight = 18;
        public float m_fWidthPercentage = 1;
        public float m_fHeightPercentage = 0.75f;
        public Color m_LineColour = DebugColors.Red;
        public Color m_LowColour = DebugColors.Red;
        public Color m_HighColour = DebugColors.Green;
    }
}
