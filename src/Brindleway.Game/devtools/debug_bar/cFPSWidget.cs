using System.Globalization;

/// <summary>A graph of the frame rate, with its average and its lowest value.</summary>
public sealed class cFPSWidget(cGraphWidget.cGraphInitialiser initialiser) : cGraphWidget(initialiser)
{
    /// <summary>The share of the way by which each frame draws the smoothed frame time toward its own.</summary>
    private const float Smoothing = 0.1f;

    public float updateInterval = 0.2f;
    public eFPSMode m_eMode = eFPSMode.New;
    public bool m_bDrawAverage;

    private float m_fDeltaTime;
    private float accum;
    private int frames;
    private float timeleft;

    public enum eFPSMode
    {
        /// <summary>A sample is the mean rate of the frames since the last.</summary>
        Old,

        /// <summary>A sample is the rate of the smoothed frame time.</summary>
        New,
    }

    /// <summary>Of the samples in the graph; 0 while there is none.</summary>
    public float m_fAverage { get; private set; }

    public float m_fLowest { get; private set; } = initialiser.m_fMaxY;

    public void ResetLowest() => m_fLowest = m_initialser.m_fMaxY;

    public override void Update(Rect parent)
    {
        base.Update(parent);
        // The game's own frame time is snapped to whole steps and clamped, which would hide the very frames this is for.
        m_fDeltaTime += (Time.RealDelta - m_fDeltaTime) * Smoothing;
        accum += 1 / Time.RealDelta;
        frames++;
        timeleft -= Time.Delta;
        if (timeleft <= 0)
        {
            timeleft += updateInterval;
            AddNewValue(new Vector2(0, m_eMode == eFPSMode.New ? 1 / m_fDeltaTime : accum / frames));
            (accum, frames) = (0, 0);
        }
    }

    public override Vector2 AddNewValue(Vector2 value)
    {
        m_fLowest = Math.Min(m_fLowest, value.Y);
        return base.AddNewValue(value);
    }

    public override void PreGL()
    {
        DrawAxisLabel(m_initialser.m_fMaxY);
        DrawAxisLabel(m_initialser.m_fMaxY / 2);
        DrawAxisLabel(0);
    }

    public override void MidGL()
    {
        float fSum = 0;
        int iSamples = 0;
        foreach (Vector2 position in m_vPositions)
        {
            fSum += position.Y;
            iSamples += position.Y != 0 ? 1 : 0;
        }

        m_fAverage = iSamples > 0 ? fSum / iSamples : 0;
        if (m_bDrawAverage)
        {
            DrawLevel(m_fAverage, DebugColors.Yellow);
        }
    }

    private void DrawAxisLabel(float fValue)
    {
        Span<char> text = stackalloc char[16];
        fValue.TryFormat(text, out int iLength, provider: CultureInfo.InvariantCulture);
        var size = new Vector2(m_initialser.m_fLeftPadding, m_initialser.m_fAxisLabelHeight);
        Gui.Label(Rect.Around(new Vector2(size.X / 2, HeightOf(fValue)), size), text[..iLength], Anchor.Center);
    }
}
