/// <summary>
/// Turns the first finger's samples into taps and swipes for one receiver, and switches the buttons off while
/// something blocks them. A touch that begins on a button or at the very edge of the screen is ignored to its end.
/// </summary>
public sealed class cInputManager : Component
{
    public eSwipeDirection m_SwipeDirection = eSwipeDirection.BOTH;

    /// <summary>
    /// TouchInputNextFrame is 0x200, which meets this mask but not the next one, so it holds back
    /// taps while the buttons stay on.
    /// </summary>
    private const InputBlocker msc_TouchInputMask = (InputBlocker)0x0000FFFF;
    private const InputBlocker msc_EventSystemMask = (InputBlocker)0x00FF00FF;
    private const float ReferenceDpi = 212;

    private UiEventSystem m_EventSystem = null!;
    private bool m_bPressed;
    /// <summary>
    /// Set by the first movement that is long enough, so that later samples of the same press
    /// report no second swipe.
    /// </summary>
    private bool m_bSwiped;
    /// <summary>
    /// In pixels of this screen, worked out at registration; a receiver whose minimum changes has
    /// to register again.
    /// </summary>
    private float m_fSwipeMinimumLength;
    private Vector2 m_StartPosition;
    private Vector2 m_EndPosition;
    private InputBlocker m_InputBlockers;

    public enum eSwipeDirection
    {
        HORIZONTAL,
        VERTICAL,
        BOTH,
        NONE,
    }

    /// <summary>The lowest byte blocks taps and buttons, the second only taps, the third only buttons.</summary>
    [Flags]
    public enum InputBlocker
    {
        None = 0,
        AdFramework = 1,
        Tutorial = 2,
        GameTouchInput = 1 << 8,
        TouchInputNextFrame = 1 << 9,
        GameEventSystem = 1 << 16,
    }

    public IReceiveInput? m_InputReceiver { get; private set; }

    /// <summary>The last receiver to register is the one that hears; only that one can unregister.</summary>
    public void RegisterInputReceiver(IReceiveInput receiver, bool bReceive)
    {
        if (bReceive)
        {
            m_InputReceiver = receiver;
            // Scaled so that a swipe needs the same finger travel on any screen: a minimum of 100
            // becomes 200 pixels at 424 dots to the inch.
            m_fSwipeMinimumLength = receiver.GetMinimumSwipeLength() * (EffectiveDPI.Value / ReferenceDpi);
        }
        else if (m_InputReceiver == receiver)
        {
            m_InputReceiver = null;
        }
    }

    public void SetInputBlockerActive(InputBlocker blocker, bool active)
    {
        m_InputBlockers = active ? m_InputBlockers | blocker : m_InputBlockers & ~blocker;
        // Judged from what is left of all the blockers, not from this one alone: clearing Tutorial
        // while AdFramework is set leaves 3 & ~2 = 1, so the buttons stay off.
        EnableButtons(!IsInputBlockerActive(msc_EventSystemMask));
        if (active && blocker == InputBlocker.AdFramework)
        {
            SubFrameInput.CancelAllTouches();
        }
    }

    public bool IsInputBlockerActive(InputBlocker blocker) => (m_InputBlockers & blocker) != 0;

    public bool IsInputBlocked() => m_InputBlockers != InputBlocker.None;

    /// <summary>Forgets the press without a tap-up.</summary>
    public void ResetInput()
    {
        // With the press gone, the remaining samples of a finger still held down are ignored until
        // the next Began.
        m_bPressed = m_bSwiped = false;
        m_StartPosition = m_EndPosition = Vector2.Zero;
    }

    public void ResetAllInput()
    {
        EnableButtons(false);
        EnableButtons(true);
        ResetInput();
    }

    public bool IsPressed() => m_bPressed;

    public bool HasSwiped() => m_bSwiped;

    /// <summary>Whether a touch began (or ended) in this frame, and where, whatever lies under it.</summary>
    public bool IsPressed(ref Vector2 position, bool bTouchBegan)
    {
        // On false the caller's position is left as it was.
        if (IsInputBlockerActive(msc_TouchInputMask)
            || Input.Game.Latest(bTouchBegan ? TouchPhase.Began : TouchPhase.Ended) is not { } touch)
        {
            return false;
        }

        position = touch.Position;
        return true;
    }

    protected override void OnCreate()
    {
        m_EventSystem = Node.Get<UiEventSystem>();
        Main.InputManager = this;
    }

    protected override void OnEnable() => ResetInput();

    protected override void OnFrame()
    {
        // Runs even while taps are blocked or nobody listens, as the samples must be refreshed
        // each frame before they are read.
        SubFrameInput.Update();
        if (!IsInputBlockerActive(msc_TouchInputMask) && m_InputReceiver is not null)
        {
            ProcessSamples();
        }

        if (IsInputBlocked())
        {
            // Cleared only after the samples are handled, so a blocker set before this frame's
            // update still holds for them.
            m_InputBlockers &= ~InputBlocker.TouchInputNextFrame;
            if (!IsInputBlockerActive(msc_EventSystemMask))
            {
                EnableButtons(true);
            }
        }
    }

    private static bool IsOverButton(Vector2 position) =>
        UiEventSystem.Current is not null && UiRay.HitsButton(position);

    private static bool IsInDeadZone(Vector2 position)
    {
        // Whole-number margins. On a 1280 by 1920 screen they are 20 and 120, so a press may begin
        // at X from 20 to below 1260 and Y from 120 to below 1800.
        int sideMargin = Screen.Width / 64;
        int endMargin = Screen.Height / 16;
        return position.Y < endMargin || Screen.Height - position.Y <= endMargin
            || position.X < sideMargin || Screen.Width - position.X <= sideMargin;
    }

    private void ProcessSamples()
    {
        // Without a touch there is no finger 0 to read; the substitute agent would index an empty
        // array.
        if (SubFrameInput.touchCount == 0)
        {
            return;
        }

        // Goes from the oldest sample to the latest, so a tap that began and ended within one
        // frame is heard in order. The receiver is checked each round because a callback may
        // unregister it.
        for (int back = SubFrameInput.GetBackTouchCount(0); back >= 0 && m_InputReceiver is not null; back--)
        {
            ConciseTouch touch = SubFrameInput.GetTouch(0, back);
            if (touch.phase == TouchPhase.Began)
            {
                BeginPress(touch.position);
            }
            else if (m_bPressed)
            {
                ContinuePress(touch);
            }
            else
            {
                ResetInput();
            }
        }
    }

    private void BeginPress(Vector2 position)
    {
        // A press whose end came while taps were blocked is still open, and must not swallow this one.
        ResetInput();
        // A refused press leaves m_bPressed false, and that is what makes the rest of the touch be
        // ignored.
        if (!IsOverButton(position) && !IsInDeadZone(position))
        {
            m_StartPosition = m_EndPosition = position;
            // Set before the callback, so that a receiver calling ResetInput from it has its reset
            // kept.
            m_bPressed = true;
            m_InputReceiver?.ProcessTapDown(position);
        }
    }

    private void ContinuePress(ConciseTouch touch)
    {
        m_EndPosition = touch.position;
        // A cancelled touch ends like a lifted one, with a tap-up. If the last sample also
        // completes a swipe, the receiver hears the swipe first.
        m_bPressed = touch.phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
        if (!m_bSwiped && IsLongEnoughToSwipe(m_EndPosition - m_StartPosition))
        {
            m_bSwiped = true;
            m_InputReceiver?.ProcessSwipe(m_StartPosition, m_EndPosition);
        }

        if (m_bPressed)
        {
            m_InputReceiver?.ProcessTapStay(m_EndPosition);
        }
        else
        {
            m_InputReceiver?.ProcessTapUp(m_StartPosition, m_EndPosition);
            // Cleared after the tap-up, so that during that call HasSwiped still tells a swipe
            // from a plain tap.
            m_bSwiped = false;
        }
    }

    /// <summary>
    /// A movement of (30, 40) against a minimum of 50 is a swipe for BOTH, whose length is 50, but
    /// not for HORIZONTAL or VERTICAL. NONE falls to the last case and gives no swipes.
    /// </summary>
    private bool IsLongEnoughToSwipe(Vector2 movement) => m_SwipeDirection switch
    {
        eSwipeDirection.HORIZONTAL => MathF.Abs(movement.X) >= m_fSwipeMinimumLength,
        eSwipeDirection.VERTICAL => MathF.Abs(movement.Y) >= m_fSwipeMinimumLength,
        eSwipeDirection.BOTH => movement.Length() >= m_fSwipeMinimumLength,
        _ => false,
    };

    private void EnableButtons(bool enabled) => m_EventSystem.Enabled = enabled;
}
