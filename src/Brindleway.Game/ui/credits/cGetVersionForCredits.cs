namespace Vantrel.UI;

/// <summary>Writes the version and the build number into a text: the one given, else its node's own.</summary>
public sealed class cGetVersionForCredits : Component
{
    public UiText? m_CreditsText;

    protected override void OnEnable()
    {
        m_CreditsText ??= Node.Get<UiText>();
        m_CreditsText.SetText($"{Main.VantApp.GetBundleVersion()} - {Main.VantApp.GetP4Version()}");
    }
}
