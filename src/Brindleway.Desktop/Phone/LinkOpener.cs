namespace Brindleway.Desktop;

/// <summary>
/// Hands web links to the system's browser, store links as the store's web page, and refuses all others.
/// </summary>
internal sealed class LinkOpener(string storeWebHost, Action<Uri> openWebPage) : IBrowser
{
    public void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? link) && WebPageOf(link) is { } page)
        {
            openWebPage(page);
        }
        else
        {
            Log.Warning($"The link '{url}' is not a web link and was not opened.");
        }
    }

    private Uri? WebPageOf(Uri link) => link switch
    {
        { Scheme: "https" or "http" } => link,
        { Scheme: "market", Host: "details" } => StorePage("apps/details", link),
        { Scheme: "market", Host: "search" } => StorePage("search", link),
        _ => null,
    };

    private Uri? StorePage(string path, Uri link) =>
        Uri.TryCreate($"https://{storeWebHost}/store/{path}{link.Query}", UriKind.Absolute, out Uri? page)
            ? page
            : null;
}
