/*
 * Keeps a UiText in step with a saved player setting, or lets other code write to it. OnCreate
 * finds the text and may register it with the UI manager under its kind. RefreshText then picks
 * the on or off term, and is driven by OnStart, by each frame while enabled, or by a page as it is
 * shown.
 */
using Setting = cSaveDataComponent_Player.ePlayerSettings;

/// <summary>A text that can be written by its kind, or that follows the player's setting of that kind.</summary>
public sealed class cTextUpdater : Component
{
    public enum eText
    {
        NOT_SET,
        SETTINGS_MUSIC,
        SETTINGS_REPLAYKIT,
        SETTINGS_SFX,
        COUNT,
    }

    public eText m_TextType;
    public bool m_bUpdateEnabled = true;
    public bool m_bAccesFromManager;
    public bool m_bRefreshOnPageTransition;

    /// <summary>
    /// The terms shown while the setting is on and off. Without them a refresh leaves the text alone.
    /// </summary>
    public (string On, string Off)? m_SettingTerms;

    /// <summary>
    /// Null until OnCreate, and afterwards if no text is found; the writing methods then do
    /// nothing.
    /// </summary>
    private UiText? m_Text;

    public void SetText(string text) => m_Text?.SetText(text);

    public void SetFormattedNumber(int amount)
    {
        if (m_Text is not null)
        {
            cGlobalData.SetFormattedNumber(m_Text, amount);
        }
    }

    public void RefreshText()
    {
        if (m_Text is not null && m_SettingTerms is var (on, off) && IsSettingOn() is { } isOn)
        {
            m_Text.Term = isOn ? on : off;
        }
    }

    protected override void OnCreate()
    {
        m_Text = Node.Find<UiText>();
        if (m_TextType == eText.NOT_SET)
        {
            Log.Error("Text type not set!" + Node.Name);
        }
        else if (m_bAccesFromManager)
        {
            Main.UIManager.RegisterText(m_TextType, this);
        }
    }

    protected override void OnStart()
    {
        // Switching the component off ends only the refresh on each frame; the one below still
        // runs once.
        Enabled = m_bUpdateEnabled;
        RefreshText();
    }

    protected override void OnFrame() => RefreshText();

    /// <summary>
    /// The audio flags store "disabled" and are negated, while the ReplayKit flag stores "enabled".
    /// Null means no setting applies, so the text stays as it is.
    /// </summary>
    private bool? IsSettingOn() => m_TextType switch
    {
        eText.SETTINGS_MUSIC => !Main.SaveDataPlayer.GetPlayerSetting(Setting.PLAYER_HAS_DISBLED_AUDIO),
        eText.SETTINGS_SFX => !Main.SaveDataPlayer.GetPlayerSetting(Setting.PLAYER_HAS_DISBLED_SFX),
        eText.SETTINGS_REPLAYKIT when Main.VantApp.IsReplayKitAvailable() =>
            Main.SaveDataPlayer.GetPlayerSetting(Setting.PLAYER_HAS_ENABLED_REPLAYKIT),
        _ => null,
    };
}
