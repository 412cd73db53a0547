public sealed partial class cSaveDataComponent_Player
{
    /// <summary>The player's record. Its operations change memory only, unless they say that they save.</summary>
    [Serializable]
    public sealed partial class cSaveDataPlayer : cSaveData
    {
        public bool[] m_PlayerSettings = [];
        public int m_HighScore;
        public int m_nSessionsOpened;
        public string? m_FirstSessionTimeStamp;
        public string? m_TimeStamp;
        public int m_LastFreeGiftGiven;
        public int m_LastFreeGiftIndex;
        public int m_FreeGiftsRecieved;
        public int m_nFreeCoinsThreshold;
        public int m_nFreeCoinsGameCount;
        public int m_nOfferWallGems;
        public int m_iNumberOfFreeGiftWheelSpins;
        public int m_iNumberOfFreeGiftMultiplierSpins;
        public int m_iFreeGiftInnerRewardIndex;
        public int m_iFreeGiftOuterRewardIndex;
        public string m_sCurrentBallTheme = "";
        public string m_sCurrentEnvironmentTheme = "";
        public List<cThemeSaveData> m_BallThemeSaves = [];
        public List<cThemeSaveData> m_EnvironmentThemeSaves = [];
        public int m_iCurrency;
        public int m_Xp;
        public int m_Level;
        public int m_Stage;
        public bool m_bXPFreeSpin;
        public bool m_bSeenStoreCTA;
        public int m_TrackedLevel;
        public List<int> m_RecentlyPlayedIslands = [];
        public bool m_bControlsTutorialComplete;

        private const int m_NumPlayerSettings = 50;

        /// <summary>No player comes near it, and damage beyond it would overflow the count of islands.</summary>
        private const int HighestLevel = 100_000;

        public cSaveDataPlayer() => ResetToDefault();

        /// <summary>
        /// Forgets the progress, but not the recent islands nor what the player has already been shown.
        /// </summary>
        public void ResetToDefault()
        {
            m_PlayerSettings = DefaultSettings();
            m_HighScore = m_nSessionsOpened = m_iCurrency = m_Xp = m_Level = m_Stage = m_TrackedLevel = 0;
            m_FirstSessionTimeStamp = m_TimeStamp = null;
            m_LastFreeGiftGiven = m_LastFreeGiftIndex = m_nFreeCoinsThreshold = -1;
            m_FreeGiftsRecieved = m_nFreeCoinsGameCount = m_nOfferWallGems = 0;
            m_iNumberOfFreeGiftWheelSpins = m_iNumberOfFreeGiftMultiplierSpins = 0;
            m_iFreeGiftInnerRewardIndex = m_iFreeGiftOuterRewardIndex = -1;
            m_bXPFreeSpin = false;
            m_sCurrentBallTheme = m_sCurrentEnvironmentTheme = "";
            m_BallThemeSaves = [];
            m_EnvironmentThemeSaves = [];
            FixThemes();
        }

        /// <summary>
        /// Makes a loaded record one that the game can run on, whatever build or accident made the file.
        /// </summary>
        public void FixSaveData()
        {
            m_PlayerSettings = AtLeast(m_PlayerSettings ?? DefaultSettings(), m_NumPlayerSettings);
            m_Level = Math.Clamp(m_Level, 0, HighestLevel);
            m_Stage = Math.Max(m_Stage, 0);
            m_TrackedLevel = Math.Max(m_TrackedLevel, 0);
            m_iCurrency = Math.Max(m_iCurrency, 0);
            m_HighScore = Math.Max(m_HighScore, 0);
            m_RecentlyPlayedIslands ??= [];
            FixThemes();
        }

        public bool GetPlayerSetting(ePlayerSettings setting) => IsSetting(setting) && m_PlayerSettings[(int)setting];

        /// <summary>Stores a switch and saves.</summary>
        public void SetPlayerSetting(ePlayerSettings setting, bool value)
        {
            if (IsSetting(setting))
            {
                m_PlayerSettings[(int)setting] = value;
                Main.SaveDataManager.SaveGame();
            }
        }

        private static bool IsSetting(ePlayerSettings setting) =>
            setting is >= 0 and < ePlayerSettings.PLAYER_SETTINGS_COUNT;

        /// <summary>A new player starts with music and sound effects off.</summary>
        private static bool[] DefaultSettings()
        {
            bool[] settings = new bool[m_NumPlayerSettings];
            settings[(int)ePlayerSettings.PLAYER_HAS_DISBLED_AUDIO] = true;
            settings[(int)ePlayerSettings.PLAYER_HAS_DISBLED_SFX] = true;
            return settings;
        }
    }
}
