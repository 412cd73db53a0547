/// <summary>
/// The script of a simpler gift page, on which a tap opens a box. The game uses the wheel in its place.
/// </summary>
public sealed class cFreeGiftScreen : Component
{
    private const float m_InputDelay = 0.5f;
    private const string m_LockerKeyButtonsTrigger = "lockerkeybuttons";
    private const string m_CoinsButtonsTrigger = "coinbuttons";

    public required Animator m_Animator;
    public required Animator m_ButtonsAnimator;
    public required Node m_DoubleButton;
    public required Node m_TapToOpen;
    public required UiText m_RewardText;
    public bool m_bRewardIsLockerKeys;
    /// <summary>
    /// OnFrame moves this on by at most one step a frame. OPEN_GIFT lasts until AnimationCompleted
    /// is called.
    /// </summary>
    public eState m_State;

    private float m_InputTimer;
    private bool m_bDoubleReward;

    public enum eState
    {
        PREPARE,
        WAIT_TO_OPEN_GIFT,
        OPEN_GIFT,
        GET_PRIZE,
        DISPLAY_PRIZE,
        PRIZE_DISPLAYED,
        PRIZE_ANIMIATE,
        WAIT_FOR_PLAYER_TO_EXIT_SCREEN,
    }

    public bool HasDoubleReward() => m_bDoubleReward;

    /// <summary>The box's animation calls this once the lid is off.</summary>
    public void AnimationCompleted() => m_State = eState.GET_PRIZE;

    public void AdvertSeen(bool seen)
    {
        // The page's buttons come back even when the advert was not seen; only the doubling
        // depends on it.
        Node.FindInParents<cPage>()?.SetButtonsInteractable(true);
        if (seen)
        {
            m_bDoubleReward = true;
            m_DoubleButton.Active = false;
            m_State = eState.PRIZE_ANIMIATE;
        }
    }

    /// <summary>
    /// Needs Main.FreeGiftManager, which the manager sets in its own OnCreate, so the manager has
    /// to be created before this page.
    /// </summary>
    protected override void OnCreate() => Main.FreeGiftManager.m_FreeGiftScreen = this;

    protected override void OnEnable()
    {
        m_Animator.Enabled = true;
        m_bDoubleReward = false;
        m_DoubleButton.Active = true;
        m_InputTimer = m_InputDelay;
        m_State = eState.WAIT_TO_OPEN_GIFT;
    }

    protected override void OnFrame()
    {
        // Tested before the switch below, so the text is cleared once more in the frame that
        // leaves DISPLAY_PRIZE.
        if (m_State is eState.PREPARE or eState.WAIT_TO_OPEN_GIFT or eState.DISPLAY_PRIZE)
        {
            m_RewardText.SetText("");
        }

        // After AnimationCompleted, one frame turns GET_PRIZE into DISPLAY_PRIZE and the next
        // reaches PRIZE_ANIMIATE. States without an arm keep their value.
        m_State = m_State switch
        {
            eState.WAIT_TO_OPEN_GIFT => WaitForTap(),
            eState.GET_PRIZE => eState.DISPLAY_PRIZE,
            eState.DISPLAY_PRIZE => eState.PRIZE_ANIMIATE,
            eState.PRIZE_DISPLAYED => RecordGift(),
            _ => m_State,
        };
    }

    private eState WaitForTap()
    {
        // The delay runs from OnEnable, so a press in the page's first half second does not open
        // the box.
        m_InputTimer = Math.Max(0, m_InputTimer - Time.Delta);
        if (m_InputTimer > 0 || !Main.InputManager.IsPressed())
        {
            return eState.WAIT_TO_OPEN_GIFT;
        }

        m_Animator.SetTrigger("OpenBox");
        m_TapToOpen.Active = false;
        Main.AudioManager.TryPlaySound(cAudioManager.eSound.BUTTON_PRESS);
        return eState.OPEN_GIFT;
    }

    private eState RecordGift()
    {
        // Runs once per gift, because the state returned below leaves PRIZE_DISPLAYED in the same
        // frame.
        Main.FreeGiftManager.CollectedFreeGift();
        // Locker keys come first, doubled or not. Coins that were doubled set no trigger here.
        if (m_bRewardIsLockerKeys)
        {
            m_ButtonsAnimator.SetTrigger(m_LockerKeyButtonsTrigger);
        }
        else if (!m_bDoubleReward)
        {
            m_ButtonsAnimator.SetTrigger(m_CoinsButtonsTrigger);
        }

        return eState.WAIT_FOR_PLAYER_TO_EXIT_SCREEN;
    }
}
