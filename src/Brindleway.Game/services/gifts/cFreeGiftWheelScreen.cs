/// <summary>
/// The free-gift page. A swipe spins the inner ring for an amount of coins; a second, if the player wants it, spins the
/// outer ring for a multiplier. While it is open it takes the touches from the walker.
/// </summary>
public sealed partial class cFreeGiftWheelScreen : Component, IAwake, IReceiveInput
{
    private const float m_fCloseDelay = 0.4f;
    private const float RewardEffectSeconds = 2.5f;
    private const float SwipeShareOfScreen = 0.3f;
    private const string UnknownReward = "?";

    public required cFreeGiftWheel m_InnerWheel;
    public required cFreeGiftWheel m_OuterWheel;
    public required Node m_GemsAwardedObject;
    public required Node m_LeaveButton;
    public required Node m_BonusSpinButton;
    public required Node m_CollectButton;
    public required Node m_SwipeHand;
    public required UiText m_RewardAmountText;
    public required UiText m_BottomTipText;

    private cButton m_LeaveButtonButton = null!;
    private IReceiveInput? m_PreviousInputReceiver;
    private cFreeGiftData.cFreeGiftWheelItem? m_WonItem;
    private int m_iRewardAmount;
    private float m_fParticleTimer;
    private float m_fStateTimer;

    /// <summary>The segment that the inner ring will stop on. It is saved, so leaving does not draw another.</summary>
    public int m_iInnerRewardIndex { get; private set; } = -1;

    /// <summary>
    /// Drawn together with the inner index, whether or not the bonus spin is taken. Both are -1
    /// until the record is read, and a scripted segment takes precedence over them in
    /// cFreeGiftWheel.DeterminePrize.
    /// </summary>
    public int m_iOuterRewardIndex { get; private set; } = -1;

    public void OnAwake()
    {
        Main.FreeGiftWheelScreen = this;
        m_LeaveButtonButton = m_LeaveButton.Get<cButton>();
    }

    /// <summary>
    /// In pixels. On a screen 1080 wide it is 324, so a swipe of 369 passes it by 45 and gives the
    /// ring 5 turns.
    /// </summary>
    public float GetMinimumSwipeLength() => SwipeShareOfScreen * Screen.Width;

    public void ProcessTapDown(Vector2 position) { }

    public void ProcessTapStay(Vector2 position) { }

    public void ProcessTapUp(Vector2 start, Vector2 end) { }

    public void ProcessSwipe(Vector2 start, Vector2 end)
    {
        // A swipe during a spin or a celebration is dropped; it would otherwise start a ring again
        // from where it stands.
        if (m_eState is not (eState.Fresh or eState.WaitingForSecondSpin))
        {
            return;
        }

        bool isFirstSpin = m_eState == eState.Fresh;
        cFreeGiftWheel wheel = isFirstSpin ? m_InnerWheel : m_OuterWheel;
        // The turns have to be set first, because SpinTheWheel works out the final angle from
        // them. The ring reports its stop from its OnFrame, by which time the state below is set.
        wheel.SetSwipeDelta(Vector2.Distance(start, end) - GetMinimumSwipeLength());
        wheel.SpinTheWheel();
        SetState(isFirstSpin ? eState.SpinningInnerCircle : eState.SpinningOuterCircle);
    }

    public void OnSpinningComplete(cFreeGiftData.cFreeGiftWheelItem item)
    {
        if (m_eState is not (eState.SpinningInnerCircle or eState.SpinningOuterCircle))
        {
            Log.Error("Spinning circle complete but invalid screen state!");
            return;
        }

        // The first result is the amount and the second multiplies it: 50 and then 3 give 150.
        // m_WonItem must be filled only after this test.
        m_iRewardAmount = m_WonItem is null ? item.m_ItemAmount : m_iRewardAmount * item.m_ItemAmount;
        m_RewardAmountText.SetNumber(m_iRewardAmount);
        m_WonItem ??= item;
        SetState(m_eState == eState.SpinningInnerCircle ? eState.PostInnerCircleSpin : eState.PostOuterCircleSpin);
    }

    /// <summary>The bonus spin is free: no advert is asked for.</summary>
    public void OnWatchedBonusSpinAd() => SetState(eState.WaitingForSecondSpin);

    /// <summary>Pays the shown reward and draws the next prizes. One save holds both, with the gift itself.</summary>
    public void CollectReward()
    {
        // SetState(End) closes this gate before anything is paid, so a second press pays nothing.
        if (m_eState is not (eState.PostInnerCircleSpin or eState.PostOuterCircleSpin))
        {
            return;
        }

        SetState(eState.End);
        // CollectedFreeGift has to stay last, as it does the saving for this draw and for the
        // coins, which are added with bSave false.
        ChoosePrizes(DrawSegment(m_InnerWheel), DrawSegment(m_OuterWheel));
        Main.PrototypeGameManager.AddCurrencyAndAddToSaveData(m_iRewardAmount, bSave: false);
        Main.FreeGiftManager.CollectedFreeGift();
    }

    public void Close() => m_LeaveButtonButton.ButtonPressed();

    public bool GetIsComplete() => m_eState == eState.End;

    public bool PerformActionOnKeyDown() => false;

    protected override void OnEnable()
    {
        SetState(eState.Fresh);
        // Noted before this page registers itself, so that OnDisable can give the touches back.
        m_PreviousInputReceiver = Main.InputManager.m_InputReceiver;
        Main.InputManager.RegisterInputReceiver(this, true);
        // Once both indexes are set, later openings use the pair that CollectReward drew. A draw
        // needs the rings' weights normalized, which their OnAwake does.
        if (m_iInnerRewardIndex < 0 || m_iOuterRewardIndex < 0)
        {
            TakeUpSavedPrizes();
        }
    }

    protected override void OnDisable()
    {
        Main.InputManager.RegisterInputReceiver(this, false);
        if (m_PreviousInputReceiver is not null)
        {
            Main.InputManager.RegisterInputReceiver(m_PreviousInputReceiver, true);
        }
    }

    protected override void OnFrame()
    {
        // The timer is tested before it is lowered, so Close runs once, in the frame that brings
        // it to zero or below.
        if (m_eState == eState.End && m_fStateTimer > 0 && (m_fStateTimer -= Time.Delta) <= 0)
        {
            Close();
        }

        if (m_GemsAwardedObject.Active && (m_fParticleTimer += Time.Delta) >= RewardEffectSeconds)
        {
            m_fParticleTimer = 0;
            m_GemsAwardedObject.Active = false;
        }

        TickCovers();
    }

    private static int DrawSegment(cFreeGiftWheel wheel) => wheel.m_GiftsData.GetWeightedRandomIndex();

    /// <summary>
    /// For a ring of 8, saved indexes 0 to 7 stand; -1 or 8 is replaced by a new draw.
    /// </summary>
    private static int OnRingOrDrawn(int segment, cFreeGiftWheel wheel) =>
        segment >= 0 && segment < wheel.m_GiftsData.m_iSectionCount ? segment : DrawSegment(wheel);

    private void TakeUpSavedPrizes()
    {
        int inner = Main.SaveDataPlayer.GetFreeGiftInnerRewardIndex();
        int outer = Main.SaveDataPlayer.GetFreeGiftOuterRewardIndex();
        ChoosePrizes(OnRingOrDrawn(inner, m_InnerWheel), OnRingOrDrawn(outer, m_OuterWheel));
        // Only a replaced index needs saving. It is written at once so that closing the game
        // before the spin does not earn another draw.
        if (m_iInnerRewardIndex != inner || m_iOuterRewardIndex != outer)
        {
            Main.SaveDataManager.SaveGame();
        }
    }

    /// <summary>
    /// Changes the fields and the player's record together but does not save; that is left to the
    /// caller.
    /// </summary>
    private void ChoosePrizes(int inner, int outer)
    {
        (m_iInnerRewardIndex, m_iOuterRewardIndex) = (inner, outer);
        Main.SaveDataPlayer.SetFreeGiftRewardInnerIndex(inner);
        Main.SaveDataPlayer.SetFreeGiftRewardOuterIndex(outer);
    }
}
