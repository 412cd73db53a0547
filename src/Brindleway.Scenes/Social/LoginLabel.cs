namespace Brindleway.Scenes;

internal static class LoginLabel
{
    /// <summary>Makes the first text on or under the node say "Log In" or, once signed in, "Open".</summary>
    public static Node ShowingLoginStatus(this Node node) =>
        node.Giving(out UiText label).With(new cNativeSocialLoginStatusDisplay { m_TxmroLoginTextComponent = label });
}
