/*
 * Drives the display over a run: banners, level map, fever stars, score and joystick. Other code
 * pushes changes in through the public methods, and several of them read the level and stage from
 * Run at that moment, so Run must have moved on before they are called. OnAwake registers the page
 * as one of two forms of the HUD, and OnStart gives the level map its first values, without which
 * later updates to it are ignored. From then on OnFrame only advances the fever blinking and the
 * shrinking of the total score. Timed notices are taken down by delayed calls, or by OnDisable if
 * the page goes first.
 */
using static cGameplayConfiguration;

/// <summary>The page over a run. It keeps no game state: the run tells it what to show.</summary>
public sealed partial class cHUDScreen : Component, IAwake
{
    private const int BossStage = 4;
    private const float NoticeSeconds = 3;

    /// <summary>The joystick's ring, as a share of the UI's width.</summary>
    private const float JoystickWidth = 0.2f;

    public bool m_bABScreen;
    public required cHUDLevelMap m_LevelMap;
    public required Node m_LevelCompleteHolder;
    public required UiText m_LevelCompleteText;
    public required Node m_FeverCompleteHolder;
    public required Node m_CompleteLevelButton;
    public required Node m_CompleteLevelShareButton;
    public required cLevelUpTextUI m_LevelUp;
    public required Node m_BossHolder;
    public required Node m_TutorialFinger;
    public required UiRect m_JoystickHolder;
    public required UiRect m_JoystickStick;
    public required Node m_JoystickTutorialHolder;

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    /// <summary>
    /// Asked for on each use rather than stored, so positions follow the current bounds.
    /// </summary>
    private static Rect m_UIBounds => Main.UIManager.GetUIBounds();

    public void OnAwake()
    {
        if (m_bABScreen)
        {
            Main.HUD_AB = this;
        }
        else
        {
            Main.HUD = this;
        }
    }

    public void LevelComplete()
    {
        // The run has already advanced when this is called: stage 0 means that the finished island
        // was the last of its level, while any other stage means that only an island was cleared.
        bool isWholeLevel = Run.m_nStage == 0;
        m_LevelCompleteHolder.Active = true;
        m_LevelCompleteText.Term = isWholeLevel ? "UI/HUD/LevelComplete" : "UI/HUD/Clear";
        m_FeverCompleteHolder.Active = isWholeLevel;
        UpdateLevelMap();
        HideJoystick();
    }

    public void UpdateLevelMap() => m_LevelMap.UpdateMap(Run.m_nLevel, Run.m_nStage);

    public void DisableLevelComplete() => m_LevelCompleteHolder.Active = false;

    public void SetCompleteLevelButtonActive(bool bActive)
    {
        m_CompleteLevelButton.Active = bActive;
        // Sharing is offered only after a whole level, by the same stage 0 test as in
        // LevelComplete.
        m_CompleteLevelShareButton.Active = bActive && Run.m_nStage == 0;
    }

    /// <summary>Announces the first island of a level and the boss island, for a few seconds each.</summary>
    public void ShowNewLevelText()
    {
        // The notices rely on a delayed call to disappear, so none is put up on a page that isn't
        // running.
        if (!IsRunning)
        {
            return;
        }

        if (Run.m_nStage == BossStage)
        {
            m_BossHolder.Active = true;
            After(NoticeSeconds, () => m_BossHolder.Active = false);
        }
        else if (Run.m_nStage == 0)
        {
            // The countdown shows how many levels are left before it turns; otherwise the
            // zero-based level is shown counted from 1.
            m_LevelUp.Trigger(Main.ABTest == eABTestKeys.LEVELS_COUNTDOWN
                ? m_LevelMap.GetLevelsRemainingLevelCountdownCycle()
                : Run.m_nLevel + 1);
            After(NoticeSeconds, m_LevelUp.Hide);
        }
    }

    public void OnGameOver()
    {
        HideBanners();
        // HideBanners turns off the fever holder but not the stars. Force is needed because the
        // fever flag may still be set when the run ends, and without it the stars would stay.
        TryDisableFeverHolder(bForce: true);
        HideJoystick();
    }

    public void Restart()
    {
        HideBanners();
        UpdateLevelMap();
        Main.GetHUD.EnableScore(false);
    }

    public void SetTutorialFinger(bool bActive) => m_TutorialFinger.Active = bActive;

    public void SetJoystickTutorialActive(bool bActive) => m_JoystickTutorialHolder.Active = bActive;

    /// <summary>Shows the joystick. Both places are in fractions of the screen from its lower left corner.</summary>
    public void SetJoystickPosition(Vector2 holderPosition, Vector2 stickPosition)
    {
        // Both nodes are switched on here, and LevelComplete and OnGameOver switch them off.
        m_JoystickHolder.Node.Active = m_JoystickStick.Node.Active = true;
        // Scales fractions to UI units: on bounds of 1000 by 2000, (0.5, 0.25) becomes (500, 500).
        m_JoystickHolder.AnchoredPosition = holderPosition * m_UIBounds.Size;
        m_JoystickStick.AnchoredPosition = stickPosition * m_UIBounds.Size;
    }

    protected override void OnStart()
    {
        m_LevelMap.UpdateMapInstant(Run.m_nLevel, Run.m_nStage);
        if (Main.ABTest == eABTestKeys.JOYSTICK_CONTROLS)
        {
            // One value fills both axes, so the ring is square: bounds 1000 wide give 200 by 200.
            // It is sized once, at the start.
            m_JoystickHolder.Size = new Vector2(JoystickWidth * m_UIBounds.Width);
        }
    }

    protected override void OnFrame()
    {
        BlinkFever();
        SettleScore();
    }

    // The delayed calls that would have taken the notices down are dropped with the page.
    protected override void OnDisable() => m_BossHolder.Active = m_LevelUp.Node.Active = false;

    /// <summary>
    /// Touches the nodes only; the fever flag and the blink timer are left to
    /// TryDisableFeverHolder.
    /// </summary>
    private void HideBanners() =>
        m_LevelCompleteHolder.Active = m_LevelUp.Node.Active = m_BossHolder.Active = m_FeverHolder.Active = false;

    private void HideJoystick() => m_JoystickHolder.Node.Active = m_JoystickStick.Node.Active = false;
}
