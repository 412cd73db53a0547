/*
 * Builds events from things that happen in the game and hands them to LogEvent and NewDesignEvent.
 * LogEvent takes keys and values in turn, while a design event packs its facts into one name
 * divided by colons. Many builders send both forms, so a change to one usually concerns the other.
 * Online status and play time are read during the call, so a builder should run when the thing
 * happens. The play time counts from StartSession, which OnCreate calls, so the builders that use
 * it must come later.
 */
using System.Globalization;

// The builders: each turns something that happened into events for the sinks.
public sealed partial class cAnalyticsManager
{
    private static float SecondsSinceStart => (float)Time.UnscaledNow;

    private string OnlineStatus => GetOnlineStatusString(Main.VantApp.GetOnlineStatus());

    public string GetOnlineStatusString(VantApp.eOnlineStatus status) => status switch
    {
        VantApp.eOnlineStatus.ONLINE_STATUS_WIFI => "Wifi",
        VantApp.eOnlineStatus.ONLINE_STATUS_3G => "3G",
        _ => "Offline",
    };

    public void LogVideoUnavailable(string location, string fallback, int fallbackCost)
    {
        // An empty fallback leaves the status alone, as in "Wifi"; a fallback named "Gems" gives
        // "Wifi - Gems".
        string status = fallback.Length == 0 ? OnlineStatus : $"{OnlineStatus} - {fallback}";
        LogEvent("Video Unavailable", "Location", location, location, status);
        NewDesignEvent($"Video:Unavailable:{location}:{status}");
    }

    public void LogVideoWatched(string location)
    {
        LogEvent("Video Watched", "Location", location, location, OnlineStatus);
        NewDesignEvent("Video:Watched:" + location);
    }

    public void LogVideoNotComplete(string location)
    {
        LogEvent("Video Not Complete", "Location", location, location, OnlineStatus);
        NewDesignEvent("Video:NotComplete:" + location);
    }

    public void LogAdvertRemovalScreen(eAdvertRemoval choice)
    {
        // The choice is also part of the second key, so that play time is split by choice:
        // "Choice", "Video", "Video - Time", "5-10 mins".
        LogEvent("Ads Popup", "Choice", choice.ToString(), $"{choice} - Time", GetTimePlayedCategory());
        NewDesignEvent($"AdsPopup:Choice:{choice}");
    }

    public void LogAppLoadTime(bool firstLaunch) =>
        NewDesignEvent(firstLaunch ? "AppTime:Loading:FirstTime" : "AppTime:Loading:Time", SecondsSinceStart);

    public void LogCrossPromoVideoPressed(string videoName, string location) =>
        NewDesignEvent("CrossPromoVideo:VideoPressed:" + videoName, SecondsSinceStart);

    public void LogCrossPromoShown() => NewDesignEvent("CrossPromo:Shown", SecondsSinceStart);

    public void LogCrossPromoTimedOut() => NewDesignEvent("CrossPromo:TimedOut:" + OnlineStatus, SecondsSinceStart);

    public void LogCrossPromoNoFill() => NewDesignEvent("CrossPromo:Unavailable:" + OnlineStatus, SecondsSinceStart);

    public void LogSetLanguageChange()
    {
        (string parameter, string designEvent) = DescribeLanguageChange();
        LogEvent("Select Language", "Language", parameter);
        NewDesignEvent(designEvent);
    }

    /// <summary>The language event's parameter and design event, which name the device's language and the game's.</summary>
    internal static (string Parameter, string DesignEvent) DescribeLanguageChange()
    {
        (string system, string chosen) = (Localization.SystemLanguageName, Localization.LanguageName);
        return ($"{system} - {chosen}", $"SelectLanguage:{system}:{chosen}");
    }

    public void OnLogInSocialFirstTime(string socialName) =>
        LogEvent("Social", "Type", socialName, "Time", GetTimePlayedCategory());

    /// <summary>
    /// Takes no arguments so that it can be the handler OnStart attaches to the
    /// first-authentication event; the network's name is read when that event fires.
    /// </summary>
    public void LogInfirstTimeNativeService() => OnLogInSocialFirstTime(cNativeSocial.Agent.SocialName);

    public void LogInFirstTimeFacebook() => OnLogInSocialFirstTime("Facebook");

    public void OnShareSuccess() => LogEvent("", "Facebook Interaction", "Share", "Time", GetTimePlayedCategory());

    /// <summary>
    /// bFollowedThrough counts only when bEnabled is true. Enabled but not followed through gives
    /// the parameter "Enabled - No" and a design event ending in "Disabled". Play time goes only
    /// with a yes.
    /// </summary>
    public void LogNotificationsAllowed(bool bEnabled, bool bFollowedThrough)
    {
        (string[] parameters, string choice) = (bEnabled, bFollowedThrough) switch
        {
            (false, _) => (["Choice", "Ignored"], "Ignored"),
            (true, true) => (["Choice", "Enabled - Yes", "Enabled - Time", GetTimePlayedCategory()], "Enabled"),
            (true, false) => ((string[])["Choice", "Enabled - No"], "Disabled"),
        };
        LogEvent("Notification", parameters);
        NewDesignEvent("Notification:Choice:" + choice);
    }

    public void LogFreeGift() { }

    public void RecievedCurrency(string currencyId, int amount, string why) =>
        LogEvent("Recieved IGC - " + currencyId, amount, "Type", why);

    /// <summary>
    /// Sends the free event and the received one, so a caller that also calls RecievedCurrency
    /// would count the amount twice.
    /// </summary>
    public void GiveCurrencyForFree(string currencyId, int amount, string why)
    {
        LogEvent("Free IGC - " + currencyId, amount, "Type", why);
        RecievedCurrency(currencyId, amount, why);
    }

    public void LogSpentMoneyEvent(string currencyName, int amount, string reason) =>
        LogEvent("Spent IGC - " + currencyName, amount, "Type", reason);

    public void VirtualPurchase(
        string currencyId, int amount, string type, string id, string additionalType, string additionalId)
    {
        // The extra pair goes in whole or not at all, because half of it would shift every later
        // key into a value's place.
        string[] additional =
            additionalType.Length > 0 && additionalId.Length > 0 ? [additionalType, additionalId] : [];
        string amountText = amount.ToString(CultureInfo.InvariantCulture);
        // The type serves twice, as the value of "Type" and as the key of the id. Type "Board", id
        // "Alpine" and amount 200 without extras give Type, Board, Board, Alpine, Time, the play
        // time bucket, Amount, 200.
        LogEvent(
            "Virtual Purchase - " + currencyId,
            ["Type", type, type, id, .. additional, "Time", GetTimePlayedCategory(), "Amount", amountText]);
    }

    public void LogUnlockSnowboard(string boardName) =>
        LogEvent("Free IG Item", "Type", "Board", "Board", boardName, "Reason", "Mission");
}
