using Brindleway.Scenes;

namespace Brindleway.Desktop;

/// <summary>
/// The deep link with which the app was opened. The game heeds one only at its title, so it is held till then, and
/// for as long as the privacy page covers the title: what it opened there would take touches unseen.
/// </summary>
internal sealed class LaunchLink(string? link)
{
    private string? _pending = link;

    public void DeliverWhenDue()
    {
        if (_pending is not null && GameScenes.IsTitleUp && !Main.UIManager.IsPageActive(cPage.ePage.PRIVACY_SCREEN))
        {
            World.SendMessage(Main.GameManager.Node.Name, "OnHandleDeepLink", _pending);
            _pending = null;
        }
    }
}
