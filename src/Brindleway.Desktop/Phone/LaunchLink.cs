using Brindleway.Scenes;

namespace Brindleway.Desktop;

/// <summary>
/// The deep link with which the app was opened. The game heeds one only at its title, so it is held till then.
/// </summary>
internal sealed class LaunchLink(string? link)
{
    private string? _pending = link;

    public void DeliverWhenDue()
    {
        if (_pending is not null && GameScenes.IsTitleUp)
        {
            World.SendMessage(Main.GameManager.Node.Name, "OnHandleDeepLink", _pending);
            _pending = null;
        }
    }
}
