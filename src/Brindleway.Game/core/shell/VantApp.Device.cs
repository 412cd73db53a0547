/*
 * Answers questions about the device and opens the ways out of the app, mostly by calling Java
 * objects reached from the current activity. The locale, time zone and settings calls catch a
 * JavaException and fall back to a default or a log line, while the package lookup and the share
 * sheet let it through. Two results are kept between calls: whether the Facebook app is installed,
 * and the texture that screenshots are drawn into.
 */
using System.Globalization;
using System.Text.RegularExpressions;

// Facts about the device, and the ways out of the app: settings, the store and sharing.
public sealed partial class VantApp
{
    /// <summary>
    /// Null until first asked for; after that the answer is kept until a caller forces a refresh.
    /// </summary>
    private bool? m_FacebookAppInstalled;
    private Texture? m_ScreenshotTexture;

    public string APP_IN_STORE_URL => URLBuilder.GetAppInStoreURL(this);

    public string RATE_APP_URL => URLBuilder.GetAppInStoreURL(this);

    public string SHARE_APP_URL => URLBuilder.GetShareAppURL(this);

    public void OpenVantrelOnAppStore() => URLBuilder.ShowMoreGames();

    /// <summary>Such as "en-GB".</summary>
    public string GetCurrentLocale()
    {
        try
        {
            string locale = VantApp_AndroidJava.GetCurrentActivity()
                .Call<JavaObject>("getResources")
                .Call<JavaObject>("getConfiguration")
                .Get<JavaObject>("locale")
                .Call<string>("toString");
            // Java joins the parts with underscores. Only language and region are kept, so "en_GB"
            // becomes "en-GB" and "zh_TW_#Hant" becomes "zh-TW"; a bare "en" stays as it is.
            return locale.Length == 0 ? "en" : string.Join('-', locale.Split('_').Take(2));
        }
        catch (JavaException)
        {
            return "en";
        }
    }

    /// <summary>Such as "Europe/London".</summary>
    public string GetNativeTimeZone()
    {
        try
        {
            return JavaObject.Class("java.util.TimeZone").Call<JavaObject>("getDefault").Call<string>("getID");
        }
        catch (JavaException)
        {
            return "Unknown";
        }
    }

    /// <returns>-1 when the system's description ends in no version.</returns>
    public int GetIOSMajorVersionNumber()
    {
        // Without a match the group is empty, parsing fails and the result is -1.
        Group major = TrailingVersion().Match(Environment.OSVersion.VersionString).Groups[1];
        return int.TryParse(major.ValueSpan, CultureInfo.InvariantCulture, out int number) ? number : -1;
    }

    public bool IsAppInstalled(string packageName) => _IsAppInstalled(packageName);

    public bool _IsAppInstalled(string packageName)
    {
        JavaObject packages = VantApp_AndroidJava.GetCurrentActivity().Call<JavaObject>("getPackageManager");
        // An app counts as installed only if it has a launch intent, so a package that cannot be
        // launched gives false.
        return VantApp_AndroidJava.CallNullableMethod(packages, "getLaunchIntentForPackage", packageName) is not null;
    }

    public bool IsFacebookAppInstalled(bool forceRefresh)
    {
        if (forceRefresh || m_FacebookAppInstalled is null)
        {
            m_FacebookAppInstalled = _IsAppInstalled("com.facebook.katana");
        }

        return m_FacebookAppInstalled.Value;
    }

    public bool _CanOpenSettings() => true;

    public void _OpenSettings()
    {
        try
        {
            JavaObject intent = JavaObject.New("android.content.Intent", "android.settings.SETTINGS");
            VantApp_AndroidJava.GetCurrentActivity().Call("startActivity", intent);
        }
        catch (JavaException exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The frame as last drawn, opaque. Calls at one screen size all fill the same texture.</summary>
    public Texture TakeScreenshot()
    {
        Texture frame = Screen.Capture();
        // With no texture yet, the null width differs from the frame's, so the height is not read.
        // A new size gets a new texture; otherwise a screenshot that a caller still holds is
        // overwritten.
        if (m_ScreenshotTexture?.Width != frame.Width || m_ScreenshotTexture.Height != frame.Height)
        {
            m_ScreenshotTexture = new Texture(frame.Width, frame.Height);
        }

        byte[] pixels = m_ScreenshotTexture.Pixels;
        frame.Pixels.CopyTo(pixels, 0);
        // Pixels take four bytes with alpha last, so this sets bytes 3, 7, 11 and so on.
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        // Comes after the last write, so that the change it reports covers the opaque alpha too.
        m_ScreenshotTexture.MarkChanged();
        return m_ScreenshotTexture;
    }

    /// <summary>
    /// Encodes the texture as PNG first; a null texture shares no image.
    /// </summary>
    public void ShowShareSheet(string? title, string? subject, Texture? texture, string? url) =>
        _ShowShareSheet(title, subject, texture is null ? null : Png.Encode(texture), url);

    public void _ShowShareSheet(string? title, string? subject, byte[]? image, string? url) =>
        VantApp_AndroidJava.ShowShareSheet(title, subject, image, url);

    /// <summary>
    /// Anchored at the end, and the first group takes the leading number: "Unix 5.10.43" gives 5.
    /// </summary>
    [GeneratedRegex(@"(\d+)(\.\d+)*$")]
    private static partial Regex TrailingVersion();
}
