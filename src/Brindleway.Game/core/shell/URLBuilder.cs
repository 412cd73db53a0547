/// <summary>Links to the store.</summary>
public static class URLBuilder
{
    public static string GetAppInStoreURL(string identifier) =>
        $"market://details?id={Uri.EscapeDataString(identifier)}";

    public static string GetAppInStoreURL(VantApp app) => GetAppInStoreURL(Device.Current.Settings.ApplicationId);

    /// <summary>The app's public web page, for those who are not on a phone.</summary>
    public static string GetShareAppURL(VantApp app) =>
        $"http://{Device.Current.Settings.StoreWebHost}/store/apps/details?id={Device.Current.Settings.ApplicationId}";

    public static void ShowMoreGames() => Device.Current.Browser.Open("market://search?q=pub:Vantrel");
}
