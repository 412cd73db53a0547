namespace Vantrel;

/// <summary>A notification to be shown later. Android is sent only its body, its user info and its date.</summary>
public sealed record LocalNotification
{
    /// <summary>The key in <see cref="userInfo"/> of a deep link.</summary>
    public const string DeepLinkKey = "deepLink";

    /// <summary>The title.</summary>
    public string? alertAction;
    public string? alertBody;
    public string? alertLaunchImage;
    public int applicationIconBadgeNumber;

    /// <summary>In local time.</summary>
    public DateTime fireDate = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public string? soundName;
    public Dictionary<string, object> userInfo = [];
}
