/// <summary>A row that names one category of a log and switches it on and off.</summary>
public abstract class cDebugCategoryRow : cRepeatingElementBase
{
    public required UiText m_Text;

    /// <summary>Green while the category is on, red while it is off.</summary>
    public required UiImage m_Image;
    public required UiImage m_ColorImage;
    public required UiButton m_Button;

    protected int m_iIndex { get; private set; }

    public void OnPressed() => m_Image.Color = DebugColors.Of(Toggle());

    /// <returns>Whether the category is now on.</returns>
    protected abstract bool Toggle();

    protected void Show(int iIndex, string? name, bool bEnabled, Color color)
    {
        m_iIndex = iIndex;
        m_Text.SetText(name);
        m_Image.Color = DebugColors.Of(bEnabled);
        m_ColorImage.Color = color;
    }

    protected override void OnCreate()
    {
        m_Button.Interactable = true;
        m_Button.Clicked += OnPressed;
        m_Image.Color = DebugColors.Green;
    }
}
