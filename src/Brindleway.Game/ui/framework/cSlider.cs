/// <summary>Makes a slider known to its page, which switches it with the buttons.</summary>
public sealed class cSlider : Component
{
    public enum eSlider
    {
        NOT_SET,
        GRAPHICS_QUALITY,
        COUNT,
    }

    public eSlider m_Slider;
    public bool m_bAccessSliderGlobally;

    private UiSlider m_SliderComponent => field ??= Node.Get<UiSlider>();

    public void SetInteractable(bool bInteractable) => m_SliderComponent.Interactable = bInteractable;

    /// <summary>Does nothing: a page's script listens to its slider itself.</summary>
    public void SliderValueChanged(float value) { }

    protected override void OnCreate() => m_SliderComponent.ValueChanged += SliderValueChanged;

    protected override void OnEnable()
    {
        if (m_Slider == eSlider.GRAPHICS_QUALITY)
        {
            m_SliderComponent.Value = (int)Main.QualityManager.GetQualityLevel();
        }
    }
}
