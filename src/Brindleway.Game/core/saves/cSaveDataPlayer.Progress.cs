public sealed partial class cSaveDataComponent_Player
{
    // Levels, scores, sessions and islands.
    public sealed partial class cSaveDataPlayer
    {
        private const int RecentIslandsKept = 20;

        public int GetLevel() => m_Level;

        public int GetStage() => m_Stage;

        /// <summary>
        /// Leaves m_TrackedLevel alone: with 2 reported, setting level 10 and then going up reports
        /// 3 to 11 in one go.
        /// </summary>
        public void SetLevel(int level) => m_Level = level;

        public void IncrementStage() => m_Stage++;

        public void ResetStageToZero() => m_Stage = 0;

        /// <summary>Goes up a level, and reports each level that has never been reported.</summary>
        public void IncrementLevel()
        {
            m_Level++;
            // With level 5 reached and 3 reported, this reports 4 and 5. After a drop to a lower
            // level it stays silent until the level passes m_TrackedLevel again.
            while (m_TrackedLevel < m_Level)
            {
                m_TrackedLevel++;
                Device.Current.Publisher.ReportEvent($"LEVEL_{m_TrackedLevel}_COMPLETE");
            }
        }

        public int GetHighScore() => m_HighScore;

        /// <summary>Keeps a score that beats the best, and hands it to the leaderboard.</summary>
        public bool TrySetHighScore(int score)
        {
            // Equalling the best does not count, and neither does a score of 0 on a new record.
            if (score <= m_HighScore)
            {
                return false;
            }

            // Only the leaderboard depends on the agent; the record takes the score either way.
            if (cNativeSocial.AgentSet)
            {
                Main.SocialPlayerManager.UpdateMyScore(score, "Main", historyIndex: 0, additionalData: 0);
            }

            m_HighScore = score;
            return true;
        }

        public int GetSessionsOpened() => m_nSessionsOpened;

        public void AddSessionOpened() => m_nSessionsOpened++;

        public void CreateFirstSessionTimeStamp()
        {
            // Only the first call sets the stamp, until ResetToDefault clears it.
            if (string.IsNullOrEmpty(m_FirstSessionTimeStamp))
            {
                m_FirstSessionTimeStamp = cTimeManager.NowAsText();
            }
        }

        public string? GetFirstSessionTimeStamp() => m_FirstSessionTimeStamp;

        public void CreateTimeStamp() => m_TimeStamp = cTimeManager.NowAsText();

        public string? GetTimeStamp() => m_TimeStamp;

        public bool GetTutorialComplete() => m_bControlsTutorialComplete;

        public void SetTutorialComplete() => m_bControlsTutorialComplete = true;

        /// <summary>Remembers an island, forgetting the oldest to make room, and saves.</summary>
        public void AddRecentlyPlayedIsland(int hash)
        {
            m_RecentlyPlayedIslands.Add(hash);
            // Add appends, so the oldest is at the front: 21 entries lose one, and 20 or fewer
            // lose none. An island played again takes another place.
            m_RecentlyPlayedIslands.RemoveRange(0, Math.Max(0, m_RecentlyPlayedIslands.Count - RecentIslandsKept));
            Main.SaveDataManager.SaveGame();
        }

        /// <summary>
        /// An island stays on cooldown until twenty more entries have been added after its latest
        /// one.
        /// </summary>
        public bool IsIslandOnCooldown(int hash) => m_RecentlyPlayedIslands.Contains(hash);
    }
}
