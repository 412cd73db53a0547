/// <summary>A striped row of a log: a text, and a mark in the colour of its category.</summary>
public abstract class cDebugLineRow : cRepeatingElementBase
{
    /// <summary>Of the first row, the third and so on.</summary>
    public static readonly Color s_ColorOdd = new(0.75f, 0.75f, 0.75f);
    public static readonly Color s_ColorEven = new(0.65f, 0.65f, 0.65f);

    public required UiText m_Text;
    public required UiImage m_Background;
    public required UiImage m_CategoryColor;

    protected void Show(int index, string text, Color categoryColor)
    {
        m_Text.SetText(text);
        m_CategoryColor.Color = categoryColor;
        m_Background.Color = index % 2 == 0 ? s_ColorOdd : s_ColorEven;
    }
}
