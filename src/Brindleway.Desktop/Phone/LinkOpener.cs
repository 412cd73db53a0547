namespace Brindleway.Desktop;

/// <summary>Hands web links to the system's browser and refuses every other kind.</summary>
internal sealed class LinkOpener(Action<Uri> openWebPage) : IBrowser
{
    public void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? link) && link.Scheme is "https" or "http")
        {
            openWebPage(link);
        }
        else
        {
            Log.Warning($"The link '{url}' is not a web link and was not opened.");
        }
    }
}
