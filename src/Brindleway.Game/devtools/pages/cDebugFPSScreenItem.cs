/// <summary>A row of the frame-rate overlay: a label, and a value that can be marked good or bad.</summary>
public sealed class cDebugFPSScreenItem : Component
{
    public Color YELLOW = DebugColors.Yellow;
    public Color RED = DebugColors.Red;
    public Color GREEN = DebugColors.Green;
    public required UiText m_Label;
    public UiText? m_Value;

    public void SetLabel(string text) => m_Label.SetText(text);

    /// <summary>
    /// The value text is optional, and a row without one ignores its values and colours.
    /// </summary>
    public void SetValue(string text) => m_Value?.SetText(text);

    public void SetValue(int value1) => m_Value?.SetNumber(value1);

    public void SetValue(int value1, int value2) => SetValue($"{value1}/{value2}");

    /// <summary>
    /// Meeting the requirement exactly counts as good: 60 against 60 is green and 59.9 is red. NaN
    /// compares as false, so it gives red.
    /// </summary>
    public void CheckRules(float currentStats, float requiredStats) => CheckRules(currentStats >= requiredStats);

    /// <summary>
    /// The colours are fields of each row, so a row can have its own.
    /// </summary>
    public void CheckRules(bool success) => m_Value?.Color = success ? GREEN : RED;

    public void SetRed() => m_Value?.Color = RED;

    public void SetYellow() => m_Value?.Color = YELLOW;

    public void SetGreen() => m_Value?.Color = GREEN;
}
