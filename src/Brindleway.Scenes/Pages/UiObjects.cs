/*
 * Each method builds a fresh node with its components and attaches it to nothing, so the caller
 * must place it; Manager takes its page order from PageList.
 */
namespace Brindleway.Scenes;

/// <summary>The scene objects on which the pages stand.</summary>
internal static class UiObjects
{
    public static Node BackKey() => new Node("BackButtonManager").With(new cUIBackButtonManager());

    public static Node Camera() => new Node("UICamera").With(new Camera(), new cScreenShotHelper());

    public static Node Holder() => Box("UI", 0, 0).With(new UiScaler(), new cGetUIReferenceRes());

    public static Node Manager() =>
        new Node("UIManager").With(new cUIManager { m_PageDrawOrder = PageList.DrawOrder() }, new cPopupManager());
}
