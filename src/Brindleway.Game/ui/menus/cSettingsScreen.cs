/*
 * Shows the player's settings and holds a newly chosen quality back until TryApplyQualityChanges
 * is called. The level in force and the one on the slider are kept side by side:
 * ShowCurrentQuality makes them equal, moving the slider changes only the second, and applying
 * compares them. Each time the page is enabled it reloads the slider and then the switches, so a
 * choice that wasn't applied is forgotten. Refresh can also be called alone after a switch is
 * flipped.
 */
using static cSaveDataComponent_Player;

/// <summary>
/// The settings page. Its switches act through the button table; a new quality applies when it is left.
/// </summary>
public sealed class cSettingsScreen : Component, IAwake
{
    public bool m_bABScreen;
    public required Node m_CM;
    public Node? m_GooglePlayButton;
    public Node? m_MusicDisabledHolder;
    public Node? m_SoundDisabledHolder;
    public Node? m_HapticDisabledHolder;
    public Node? m_BatterySaverDisabledHolder;
    public Node? m_PrivacyHolder;
    public UiSlider? m_QualitySlider;
    public UiText? m_PlayerCohortText;

    private int m_iSliderValueOriginal = -1;
    private int m_iSliderValueAltered = -1;

    public void OnAwake()
    {
        if (m_bABScreen)
        {
            Main.SettingsScreen_AB = this;
        }
        else
        {
            Main.SettingsScreen = this;
        }

        // Gives both slider fields a real level in place of -1, so that applying before any change
        // does nothing.
        ShowCurrentQuality();
        m_CM.Active = false;
    }

    /// <summary>
    /// Leaves the quality slider alone: flipping a switch must not undo a choice that it still shows.
    /// </summary>
    public void Refresh()
    {
        m_GooglePlayButton?.Active = true;
        m_MusicDisabledHolder?.Active = !Main.AudioManager.IsMusicEnabled();
        m_SoundDisabledHolder?.Active = !Main.AudioManager.IsAudioEnabled();
        m_HapticDisabledHolder?.Active =
            Main.SaveDataPlayer.GetPlayerSetting(ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED);
        m_BatterySaverDisabledHolder?.Active = Preferences.GetInt(cGlobalData.PREF_KEY_BATTERY_SAVER) == 0;
        if (m_PrivacyHolder is { } privacy)
        {
            // The answer comes through a callback, so the holder keeps its present state until
            // then. The local copy is known not to be null inside the lambda.
            Device.Current.Publisher.AskWhetherConsentApplies(applies => privacy.Active = applies);
        }

        m_PlayerCohortText?.SetText(
            $"v{Main.VantApp.GetBundleVersion()} - {Main.VantApp.GetP4Version()} - {(int)Main.ABTest}");
    }

    /// <summary>
    /// The slider's value is a float and levels are whole: 1.6 becomes 2. Exact halves go to the
    /// even number, so 2.5 becomes 2.
    /// </summary>
    public void OnQualitySliderChanged(UiSlider slider) => m_iSliderValueAltered = (int)MathF.Round(slider.Value);

    public void TryApplyQualityChanges()
    {
        if (m_iSliderValueAltered != m_iSliderValueOriginal)
        {
            // Brought up to date along with the change, so a second call does nothing until the
            // slider moves again.
            m_iSliderValueOriginal = m_iSliderValueAltered;
            Main.QualityManager.SetQualityLevel((cQualityManager.eQuality)m_iSliderValueAltered);
        }
    }

    protected override void OnEnable()
    {
        ShowCurrentQuality();
        Refresh();
    }

    private void ShowCurrentQuality()
    {
        // Both fields are set before the slider, so that a change reported by the slider would
        // only write the same level again.
        m_iSliderValueOriginal = m_iSliderValueAltered = (int)Main.QualityManager.GetQualityLevel();
        m_QualitySlider?.Value = m_iSliderValueOriginal;
    }
}
