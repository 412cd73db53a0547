// What the page shows at each step of a gift.
public sealed partial class cFreeGiftWheelScreen
{
    public required UiImage m_InnerRingGoldHighlightImage;
    public required UiImage m_OuterRingGoldHighlightImage;

    public enum eState
    {
        Fresh,
        SpinningInnerCircle,
        PostInnerCircleSpin,
        WaitingForSecondSpin,
        SpinningOuterCircle,
        PostOuterCircleSpin,
        End,
    }

    public eState m_eState { get; private set; }

    public void SetState(eState state)
    {
        // Stored before the check, since ShowControls reads m_eState. An undefined value is
        // therefore kept, but the controls stay as they were.
        m_eState = state;
        if (!Enum.IsDefined(state))
        {
            Log.Error("[cFreeGiftWheelScreen] Invalid new state!");
            return;
        }

        ShowControls();
        // The two spinning states have no case: ShowControls hides all the controls in them, and
        // OnSpinningComplete ends them.
        switch (state)
        {
            case eState.Fresh:
                StartAfresh();
                break;
            case eState.PostInnerCircleSpin:
                CelebrateAmount();
                break;
            case eState.WaitingForSecondSpin:
                SetRingDarkOverlays(middle: true, outer: false, instantly: false);
                // The full cover would hide the prize as well, so a gap of one segment is left;
                // with 8 segments the fill is 0.875.
                UncoverWonSegment();
                break;
            case eState.PostOuterCircleSpin:
                CelebrateMultiplier();
                break;
            case eState.End:
                // OnFrame counts this down and then closes the page.
                m_fStateTimer = m_fCloseDelay;
                break;
        }
    }

    private void ShowControls()
    {
        m_LeaveButton.Active = m_eState == eState.Fresh;
        m_BonusSpinButton.Active = m_eState == eState.PostInnerCircleSpin;
        m_CollectButton.Active = m_eState is eState.PostInnerCircleSpin or eState.PostOuterCircleSpin;
        m_SwipeHand.Active = m_BottomTipText.Node.Active = m_eState is eState.Fresh or eState.WaitingForSecondSpin;
    }

    private void StartAfresh()
    {
        // With no won item, OnSpinningComplete takes the next result as an amount and not as a
        // multiplier.
        m_WonItem = null;
        m_iRewardAmount = 0;
        m_RewardAmountText.SetText(UnknownReward);
        SetRingDarkOverlays(middle: false, outer: true, instantly: true);
        m_InnerRingGoldHighlightImage.Node.Active = false;
        m_OuterRingGoldHighlightImage.Node.Active = false;
        m_GemsAwardedObject.Active = false;
    }

    private void CelebrateAmount()
    {
        Main.RateMeManager.GetRateMeRules().SetHasPassedAdditionalConditions(true);
        m_GemsAwardedObject.Active = true;
        // From zero, so that OnFrame leaves the effect on for its full 2.5 seconds.
        m_fParticleTimer = 0;
        m_InnerRingGoldHighlightImage.Node.Active = true;
        // cFreeGiftWheel uses this count as its place in the scripted values, so it rises only
        // when a spin has ended. It is saved at once so that a restart does not repeat the entry.
        Main.SaveDataPlayer.IncreaseNumberOfFreeGiftWheelSpins();
        Main.SaveDataManager.SaveGame();
    }

    private void CelebrateMultiplier()
    {
        m_GemsAwardedObject.Active = true;
        m_OuterRingGoldHighlightImage.Node.Active = true;
        SetRingDarkOverlays(middle: false, outer: false, instantly: false);
        Main.SaveDataPlayer.IncreaseNumberOfFreeGiftMultiplierSpins();
        Main.SaveDataManager.SaveGame();
    }
}
