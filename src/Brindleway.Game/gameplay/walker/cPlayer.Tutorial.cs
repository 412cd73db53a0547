// The first island's lesson: twice the walker stops with a ball over good ground, and waits for a tap.
public sealed partial class cPlayer
{
    // Just short of two turns and of half a turn more, so that both stops point east.
    private const float DegreesToFirstTap = 718;
    private const float DegreesToSecondTap = 898;

    private bool m_bTutorialActive;
    private float m_fTutorialAngles;
    private eTutorialStage m_TutorialStage;

    public enum eTutorialStage
    {
        WAITING_FOR_180,
        WAITING_FOR_TAP_01,
        WAITING_FOR_360,
        WAITING_FOR_TAP_02,
        DONE,
    }

    /// <summary>The lesson is under way: only the taps that it asks for count.</summary>
    public bool IsInTutorial => m_bTutorialActive && m_TutorialStage != eTutorialStage.DONE;

    public bool IsWaitingForTutorialTap =>
        m_bTutorialActive && m_TutorialStage is eTutorialStage.WAITING_FOR_TAP_01 or eTutorialStage.WAITING_FOR_TAP_02;

    public void ActivateTutorial()
    {
        m_bTutorialActive = true;
        m_fTutorialAngles = 0;
        m_TutorialStage = eTutorialStage.WAITING_FOR_180;
    }

    public void DeactivateTutorial()
    {
        m_bTutorialActive = false;
        Main.GetHUD.SetTutorialFinger(false);
    }

    private void AdvanceTutorial(float degrees)
    {
        if (!IsInTutorial)
        {
            return;
        }

        m_fTutorialAngles += MathF.Abs(degrees);
        float stopAt = m_TutorialStage == eTutorialStage.WAITING_FOR_180 ? DegreesToFirstTap : DegreesToSecondTap;
        if (m_fTutorialAngles > stopAt)
        {
            m_TutorialStage++;
            Main.GetHUD.SetTutorialFinger(true);
        }
    }

    private bool TutorialTakesTap()
    {
        if (!IsWaitingForTutorialTap)
        {
            return !IsInTutorial;
        }

        m_TutorialStage++;
        Main.GetHUD.SetTutorialFinger(false);
        return true;
    }
}
