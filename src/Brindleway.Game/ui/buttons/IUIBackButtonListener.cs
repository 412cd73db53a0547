namespace Vantrel.UI;

public interface IUIBackButtonListener
{
    void RegisterBackButton();

    void DeregisterBackButton();

    /// <returns>Whether the key was handled, so that earlier listeners do not hear it.</returns>
    bool BackButtonPressed();
}
