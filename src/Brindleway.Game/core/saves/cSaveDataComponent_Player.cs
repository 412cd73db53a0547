/// <summary>The holder of the player's progress.</summary>
public sealed partial class cSaveDataComponent_Player : cSaveDataComponent
{
    public required cThemeManager m_ThemeManager;

    private const string FirstBootTimeKey = "FirstBootTime";

    /// <summary>
    /// The values are positions in the saved settings array. A new one belongs directly before
    /// PLAYER_SETTINGS_COUNT, as any other place would shift the switches in existing files.
    /// </summary>
    public enum ePlayerSettings
    {
        PLAYER_HAS_DISBLED_AUDIO = 1,
        PLAYER_HAS_ENABLED_REPLAYKIT,
        PLAYER_HAS_LIKED_FB_PAGE,
        PLAYER_HAS_DISBLED_SFX,
        PLAYER_HAS_HAPTIC_DISABLED,
        PLAYER_SETTINGS_COUNT,
    }

    public cSaveDataPlayer GetSaveData() => (cSaveDataPlayer)SaveData;

    public void ResetData() => GetSaveData().ResetToDefault();

    protected override void OnCreate()
    {
        // Must come before the record is made: its constructor builds the theme records and finds
        // the theme manager through this reference.
        Main.SaveDataComponentPlayer = this;
        SaveData = new cSaveDataPlayer();
    }

    protected override void AfterLoad()
    {
        // Comes first, because reading a setting needs an array of full length.
        GetSaveData().FixSaveData();
        Haptics.SetDisabled(GetSaveData().GetPlayerSetting(ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED));
        if (!Preferences.Has(FirstBootTimeKey))
        {
            Preferences.SetString(FirstBootTimeKey, cTimeManager.NowAsText());
        }

        Main.AdFrameworkManager.GetLastReward("offerwall_gems", out int gems, out _);
        if (gems > 0)
        {
            GetSaveData().AddOfferWallGems(gems);
            // Writes this holder's file at once, so that the gems just added do not wait for the
            // next full save.
            Main.SaveDataManager.SaveGame(this);
        }
    }

    /// <summary>
    /// Clears memory as well, or the next save would write the old progress back.
    /// </summary>
    protected override void BeforeDelete() => ResetData();

    protected override void ObjectToSaveData(object obj) => SaveData = (cSaveDataPlayer)obj;

    /// <summary>Whether the player owns one theme.</summary>
    [Serializable]
    public sealed class cThemeSaveData(string id)
    {
        public bool m_bUnlocked;
        public int m_iVideosWatched;
        public string m_sID = id;

        private cThemeSaveData()
            : this("") { }
    }
}
