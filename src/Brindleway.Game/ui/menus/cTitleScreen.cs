/// <summary>The title page, in either of its two forms.</summary>
public sealed class cTitleScreen : Component
{
    public bool m_bABScreen;
    public required UiText m_HighscoreText;

    public void Refresh() => m_HighscoreText.SetNumber(Main.SaveDataPlayer.GetHighScore());

    /// <summary>
    /// Each form registers in its own slot, so both can exist side by side.
    /// </summary>
    protected override void OnCreate()
    {
        if (m_bABScreen)
        {
            Main.TitleScreen_AB = this;
        }
        else
        {
            Main.TitleScreen = this;
        }
    }

    /// <summary>
    /// Reads the high score again whenever the page comes back, so that a record from the last run
    /// shows.
    /// </summary>
    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        cCurrencyDisplay.RefreshAll();
        if (cPrivacyHelper.GetConsentRequired())
        {
            // The privacy page must be registered by now, or ShowPage only logs an error.
            Main.UIManager.ShowPage(cPage.ePage.PRIVACY_SCREEN);
        }

        m_HighscoreText.Node.Active = true;
    }
}
