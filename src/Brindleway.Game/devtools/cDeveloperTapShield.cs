/// <summary>
/// The title starts a run on any tap that misses its own buttons. This keeps a touch that began on a developer's
/// control, of which the title knows nothing, from counting as such a tap. It must run before the pages do.
/// </summary>
public sealed class cDeveloperTapShield : Component
{
    private bool m_bBeganOnButton;

    protected override void OnFrame()
    {
        foreach (Touch touch in Input.Game.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                m_bBeganOnButton = UiRay.HitsButton(touch.Position);
            }
            else if (touch.IsLift && m_bBeganOnButton)
            {
                Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.TouchInputNextFrame, true);
            }
        }
    }
}
