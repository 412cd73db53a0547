public sealed partial class cSaveDataComponent_Player
{
    // Owned and equipped themes.
    public sealed partial class cSaveDataPlayer
    {
        public bool SeenStoreCTA
        {
            get => m_bSeenStoreCTA;
            set => m_bSeenStoreCTA = value;
        }

        /// <summary>
        /// Reached through the holder, which must therefore be registered in Main before any record
        /// is constructed. As a property it adds nothing to the record's fields, which are its file
        /// format.
        /// </summary>
        private static cThemeManager m_ThemeManager => Main.SaveDataComponentPlayer.m_ThemeManager;

        /// <summary>
        /// Hands out the record's own list, so changes to it are saved with the record.
        /// </summary>
        public List<cThemeSaveData> GetBallThemesList() => m_BallThemeSaves;

        public List<cThemeSaveData> GetEnvironmentThemesList() => m_EnvironmentThemeSaves;

        /// <summary>Empty while the default theme is in use.</summary>
        public string GetCurrentBallTheme() => m_sCurrentBallTheme;

        /// <inheritdoc cref="GetCurrentBallTheme"/>
        public string GetCurrentEnvironmentTheme() => m_sCurrentEnvironmentTheme;

        public void SetCurrentBallTheme(cBallTheme theme) => m_sCurrentBallTheme = theme.m_sID;

        public void SetCurrentEnvironmentTheme(cEnvironmentTheme theme) => m_sCurrentEnvironmentTheme = theme.m_sID;

        public void UnlockBallTheme(cBallTheme theme) => Unlock(m_BallThemeSaves, theme);

        public void UnlockEnvironmentTheme(cEnvironmentTheme theme) => Unlock(m_EnvironmentThemeSaves, theme);

        /// <summary>
        /// Skips records already unlocked, so unlocking twice changes nothing, and a theme without
        /// a record is passed over.
        /// </summary>
        private static void Unlock(List<cThemeSaveData> records, cBaseTheme theme) =>
            records.Find(record => !record.m_bUnlocked && record.m_sID == theme.m_sID)?.m_bUnlocked = true;

        /// <summary>Records of themes that no longer exist stay, in case the themes come back.</summary>
        private static List<cThemeSaveData> WithRecordForEach(
            List<cThemeSaveData>? records, IEnumerable<cBaseTheme> themes)
        {
            records ??= [];
            // Must come before the search below, which reads m_sID of each record.
            records.RemoveAll(record => record?.m_sID is null);
            // Evaluated theme by theme while records are added, so two themes with the same id get
            // a single record. Saved records a and b with themes b and c end as a, b and c, with c
            // locked.
            foreach (cBaseTheme theme in themes.Where(theme => !records.Exists(record => record.m_sID == theme.m_sID)))
            {
                records.Add(new cThemeSaveData(theme.m_sID));
            }

            return records;
        }

        private void FixThemes()
        {
            // A loaded file may leave these null, while the rest of the code expects empty for the
            // default theme.
            m_sCurrentBallTheme ??= "";
            m_sCurrentEnvironmentTheme ??= "";
            // Assigned back because a missing list is replaced by a new one.
            m_BallThemeSaves = WithRecordForEach(m_BallThemeSaves, m_ThemeManager.m_BallThemes);
            m_EnvironmentThemeSaves = WithRecordForEach(m_EnvironmentThemeSaves, m_ThemeManager.m_EnvironmentThemes);
        }
    }
}
