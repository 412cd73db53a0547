public sealed partial class cSaveDataComponent_Player
{
    // Coins, gifts and the wheel.
    public sealed partial class cSaveDataPlayer
    {
        public int GetCurrency() => m_iCurrency;

        /// <summary>
        /// Stored unchecked; a negative amount is raised to 0 only by FixSaveData after a load.
        /// </summary>
        public void SetCurrency(int coins) => m_iCurrency = coins;

        public int GetXp() => m_Xp;

        public void AddXp(int xp) => m_Xp += xp;

        public void ClearXp() => m_Xp = 0;

        public bool HasFreeXPSpin() => m_bXPFreeSpin;

        public void SetXPFreeSpin(bool available) => m_bXPFreeSpin = available;

        public void GetLastFreeGiftData(out int lastTime, out int secondsSince, out int lastIndex)
        {
            lastTime = m_LastFreeGiftGiven;
            // A gift at 1,000 read at 1,600 gives 600. After a reset the stored time is -1, so the
            // result is the whole Unix time plus one, longer than any ordinary wait, and the index
            // is -1 too.
            secondsSince = Time.UnixSeconds - m_LastFreeGiftGiven;
            lastIndex = m_LastFreeGiftIndex;
        }

        /// <summary>Notes that a gift was given now, and saves.</summary>
        public void SetLastFreeGiftData(int index)
        {
            m_LastFreeGiftIndex = index;
            // Index and time are both set before the save, so the file holds a matching pair.
            m_LastFreeGiftGiven = Time.UnixSeconds;
            Main.SaveDataManager.SaveGame();
        }

        public int GetFreeGiftRecievedCount() => m_FreeGiftsRecieved;

        public void IncreaseFreeGiftRecieved() => m_FreeGiftsRecieved++;

        /// <summary>
        /// Is -1 after a reset, until a threshold is set.
        /// </summary>
        public int GetFreeCoinsThreshold() => m_nFreeCoinsThreshold;

        public void SetFreeCoinsThreshold(int threshold) => m_nFreeCoinsThreshold = threshold;

        public int GetFreeCoinsGameCount() => m_nFreeCoinsGameCount;

        public void IncreaseFreeCoinsGameCount() => m_nFreeCoinsGameCount++;

        public void ResetFreeCoinsGameCount() => m_nFreeCoinsGameCount = 0;

        /// <summary>
        /// Adds up until consumed: rewards of 5 and 10 leave 15 waiting.
        /// </summary>
        public void AddOfferWallGems(int gems) => m_nOfferWallGems += gems;

        public int GetOfferWallGemCount() => m_nOfferWallGems;

        /// <summary>
        /// Reads and empties in one step, so a second call gives 0. The file keeps the old count
        /// until a save, so the caller should credit the gems and then save.
        /// </summary>
        public int ConsumeOfferWallGems()
        {
            int gems = m_nOfferWallGems;
            m_nOfferWallGems = 0;
            return gems;
        }

        public int GetNumberOfFreeGiftWheelSpins() => m_iNumberOfFreeGiftWheelSpins;

        public void IncreaseNumberOfFreeGiftWheelSpins() => m_iNumberOfFreeGiftWheelSpins++;

        public int GetNumberOfFreeGiftMultiplierSpins() => m_iNumberOfFreeGiftMultiplierSpins;

        public void IncreaseNumberOfFreeGiftMultiplierSpins() => m_iNumberOfFreeGiftMultiplierSpins++;

        /// <summary>
        /// This and the outer index are -1 after a reset, so check before using either as a
        /// position.
        /// </summary>
        public int GetFreeGiftInnerRewardIndex() => m_iFreeGiftInnerRewardIndex;

        public void SetFreeGiftRewardInnerIndex(int index) => m_iFreeGiftInnerRewardIndex = index;

        public int GetFreeGiftOuterRewardIndex() => m_iFreeGiftOuterRewardIndex;

        public void SetFreeGiftRewardOuterIndex(int index) => m_iFreeGiftOuterRewardIndex = index;
    }
}
