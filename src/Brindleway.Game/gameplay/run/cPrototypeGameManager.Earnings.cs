// Score, coins and experience.
public sealed partial class cPrototypeGameManager
{
    private const int XpPerLevel = 999;

    public int m_nTotalScore;

    // Coins gained less coins spent. The first starts from the saved coins, the second from zero.
    private int m_iCurrencyCollectedCount;
    private int m_iCurrencyThisRun;
    private int m_iXpThisRun;

    public int GetScore() => m_nTotalScore;

    /// <returns>The new total.</returns>
    public int AddScore(int score) => m_nTotalScore += score;

    /// <summary>Adds a score that was earned at a place in the world, and pops it up.</summary>
    public void AwardBonus(int score, Vector3 position, bool bLevelComplete = false)
    {
        int total = AddScore(score);
        if (m_Configuration.CurrentABTest == cGameplayConfiguration.eABTestKeys.IN_WORLD_SCORE_POPUPS)
        {
            HUD.PlayScorePopup(total, score, position);
        }
        else
        {
            HUD.PlayScorePopup(total, score, bLevelComplete);
        }
    }

    public void AddCurrency(int amount)
    {
        m_iCurrencyCollectedCount += amount;
        m_iCurrencyThisRun += amount;
        cCurrencyDisplay.RefreshAll();
    }

    // The record first, because the coin displays show what it holds.
    public void AddCurrencyAndAddToSaveData(int amount, bool bSave)
    {
        Record.SetCurrency(Record.GetCurrency() + amount);
        AddCurrency(amount);
        if (bSave)
        {
            Main.SaveDataManager.SaveGame();
        }
    }

    public int GetCurrentPickupCount() => m_iCurrencyCollectedCount;

    public int GetCurrencyCollectedThisRun() => m_iCurrencyThisRun;

    public void AddXp(int amount) => m_iXpThisRun += amount;

    public int GetXpCollectedThisRun() => m_iXpThisRun;

    public int GetStartingXpThisRun() => 0;

    public int GetXpRequired(int level) => XpPerLevel;

    public int GetXpRequired() => XpPerLevel;
}
