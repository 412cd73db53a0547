/// <summary>
/// Makes the button on or under its node choose a language. It hides when the game lacks that language.
/// </summary>
public sealed class cChangeLanguageButton : Component
{
    public string m_LanguageCode = Localization.DefaultLanguage;

    /// <summary>Shown while this language is the current one.</summary>
    public Node? m_CurrentMarker;

    public bool IsCurrentLanguage() => m_LanguageCode == Localization.LanguageCode;

    public void ButtonPress()
    {
        if (!IsCurrentLanguage())
        {
            Localization.SetLanguage(m_LanguageCode);
            Main.AnalyticsManager.LogSetLanguageChange();
        }
    }

    protected override void OnCreate()
    {
        Node.FindInTree<UiButton>()?.Clicked += ButtonPress;
        if (!Localization.LanguageCodes.Contains(m_LanguageCode))
        {
            Node.Active = false;
        }
    }

    protected override void OnLateFrame() => m_CurrentMarker?.Active = IsCurrentLanguage();
}
