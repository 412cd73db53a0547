namespace Vantrel.UI;

/// <summary>Offers the back key to its listeners, the latest first, until one takes it.</summary>
public sealed class cUIBackButtonManager : Component
{
    private readonly List<IUIBackButtonListener> m_ButtonContainers = [];

    /// <summary>Raised for every press, taken or not.</summary>
    public static event Action? OnBackButtonPressed;

    public void RegisterBackButton(IUIBackButtonListener listener) => m_ButtonContainers.Add(listener);

    public void DeRegisterBackButton(IUIBackButtonListener listener) => m_ButtonContainers.Remove(listener);

    internal static void ResetStatics() => OnBackButtonPressed = null;

    protected override void OnCreate() => Main.BackButtonManager = this;

    protected override void OnFrame()
    {
        if (Input.Game.WasPressed(Key.Escape))
        {
            OfferKey();
            OnBackButtonPressed?.Invoke();
        }
    }

    private void OfferKey()
    {
        for (int i = m_ButtonContainers.Count - 1; i >= 0; i--)
        {
            if (m_ButtonContainers[i].BackButtonPressed())
            {
                return;
            }
        }
    }
}
