/*
 * Shows the frame-rate graph with the average and the lowest value below it, and buttons that
 * change or reset them. OnFrame passes the window's rectangle to the widget, and OnDraw, which the
 * base class calls inside its scroll view, draws the graph and reserves its height before the text
 * and buttons are laid out in cells.
 */
using System.Globalization;

/// <summary>The window with the frame-rate graph. It samples only while it is visible.</summary>
public sealed class cFPS_Window : cWindowBase
{
    private const float LabelHeight = 21;
    private const float ButtonHeight = 36;

    /// <summary>A window narrower than this breaks each of its rows in two.</summary>
    private const float RoomyWidth = 380;

    public cFPSWidget m_Widget { get; } = new(new cGraphWidget.cGraphInitialiser());

    public override Rect GetWindowInitialRect() => Rect.At(10, 30, 0.4f * Gui.ScreenSize.X, 0.6f * Gui.ScreenSize.Y);

    public override string GetWindowName() => "FPS_Graph";

    public override void OnDraw()
    {
        m_Widget.DrawGraph(m_Parent.m_DefaultMaterial);
        Gui.Space(m_Widget.GetTotalYHeight());
        Readout("Curent Avg: ", m_Widget.m_fAverage);
        Readout("Lowest Ever: ", m_Widget.m_fLowest);

        // The exclusive-or flips the flag when the button reports a press and otherwise leaves it.
        // The caption names the state that a press leads to.
        m_Widget.m_bDrawAverage ^= Button(m_Widget.m_bDrawAverage ? "Hide Avg" : "Show Avg");
        m_Widget.m_bColourLines ^= Button(m_Widget.m_bColourLines ? "Red lines" : "ColourLines");
        if (Button("Reset lowest"))
        {
            m_Widget.ResetLowest();
        }

        if (Button("Reset all"))
        {
            m_Widget.ResetLowest();
            m_Widget.ClearGraph();
        }
    }

    protected override void OnFrame()
    {
        if (m_bVisible)
        {
            m_Widget.Update(m_vWindowRect);
        }
    }

    /// <summary>
    /// At a width of 360, four buttons to a row become two, and two readouts become one.
    /// </summary>
    private Rect NextCell(int iPerRow, float fHeight) =>
        Gui.NextCell(m_vWindowRect.Width < RoomyWidth ? iPerRow / 2 : iPerRow, fHeight);

    private bool Button(string text) => Gui.Button(NextCell(4, ButtonHeight), text);

    private void Readout(string label, float fValue)
    {
        Span<char> text = stackalloc char[64];
        label.CopyTo(text);
        // A label of 12 characters leaves 52 for the number, so 59.94 gives a text of 17 without
        // allocating a string.
        fValue.TryFormat(text[label.Length..], out int iDigits, "F2", CultureInfo.InvariantCulture);
        Gui.Label(NextCell(2, LabelHeight), text[..(label.Length + iDigits)], Anchor.Center);
    }
}
