/// <summary>The run controller: one play-through, from island to island until the walker drowns.</summary>
public sealed partial class cPrototypeGameManager : Component
{
    public enum eState
    {
        INTRO,
        GAMEPLAY,
        RESTART,
        PAUSED,
        DEAD,
        REVIVE,
    }

    public enum eSubstate
    {
        ISLAND,
        ISLAND_COMPLETED,
        TRANSITIONING,
    }

    public required cGameplayConfiguration m_Configuration;
    public eState m_eState;
    public eSubstate m_eSubState;
    public int m_nLevel;
    public int m_nStage;
    public int m_nTotalScore;
    public bool m_bRevivedThisRun;
    public float m_fLastRVTime;

    public eState GetState() => m_eState;

    public bool IsInGameplayState() => m_eState == eState.GAMEPLAY;

    public int GetScore() => m_nTotalScore;

    public bool FeverEnabled() => false;

    public void SetState(eState state) => m_eState = state;

    public void Restart() => SetState(eState.RESTART);

    public void GameEnded()
    {
    }

    public void OnCompleteLevelButton()
    {
    }

    public void AddCurrencyAndAddToSaveData(int amount, bool bSave)
    {
    }

    public int GetCurrentPickupCount() => 0;

    public int GetCurrencyCollectedThisRun() => 0;

    protected override void OnCreate()
    {
        Main.PrototypeGameManager = this;
        Main.GameplayConfiguration = m_Configuration;
    }
}
