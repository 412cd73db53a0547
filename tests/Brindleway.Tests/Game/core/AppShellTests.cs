/*
 * Sends requests from the app shell through the Java bridge to a simulated phone, and checks what
 * comes out at the far end: sheets, opened links, the clipboard, files and log lines. Messages
 * also go the other way, as when the phone reports a failed save or a new safe area. Sheets are
 * answered by pressing their buttons, and one left open would hold up whatever is queued behind
 * it.
 */
using System.Xml.Linq;
using System.Globalization;
using static Brindleway.Platform.Reachability;
using static VantApp;
using static VantApp.eOnlineStatus;

namespace Brindleway.Tests;

/// <summary>The app shell, through the Java bridge, to the desktop's stand-ins and back.</summary>
public sealed class AppShellTests
{
    private static readonly Uri s_storePage =
        new("https://store.example.com/store/apps/details?id=com.vantrel.brindleway");

    /// <summary>
    /// A build that is not a number counts as zero and is left out like one. The number in brackets
    /// comes from TestFlightVersion.
    /// </summary>
    [Theory]
    [InlineData("0", "2.1 (15)")]
    [InlineData("3", "2.1.3 (15)")]
    [InlineData("three", "2.1 (15)")]
    public void The_version_text_leaves_out_a_build_of_zero(string build, string expected)
    {
        using var game = TestGame.AtTitle();

        TestGame.Spawn(new VantApp
        {
            m_VersionXML = XDocument.Parse($"""
                <Version><P4>77</P4><StringVersionMajor>2</StringVersionMajor><StringVersionMinor>1</StringVersionMinor>
                <StringVersionBuild>{build}</StringVersionBuild><TestFlightVersion>15</TestFlightVersion></Version>
                """),
        });

        Assert.Equal((expected, 77), (Main.VantApp.GetBundleVersion(), Main.VantApp.GetP4Version()));
    }

    /// <summary>
    /// Language and region are joined by a hyphen and the script is dropped; an empty locale falls
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData("zh_CN_#Hans", "zh-CN")]
    [InlineData("es", "es")]
    [InlineData("", "en")]
    public void The_locale_and_time_zone_are_the_devices(string locale, string expected)
    {
        using var game = TestGame.AtTitle(new GameSetup { Locale = locale, TimeZone = "Asia/Tokyo" });

        Assert.Equal((expected, "Asia/Tokyo"), (Main.VantApp.GetCurrentLocale(), Main.VantApp.GetNativeTimeZone()));
    }

    [Fact]
    public void The_app_is_offline_until_its_first_check_and_then_tells_of_each_change()
    {
        using var game = TestGame.AtTitle();
        List<(eOnlineStatus, bool)> changes = [];
        OnReachabilityChanged += (status, wasOffline) => changes.Add((status, wasOffline));
        Assert.False(Main.VantApp.IsOnline());

        // Four states give three changes, because the second LocalNetwork is no news. The flag is
        // true only for the first, the one change that starts from being offline.
        foreach (Reachability reachability in new[] { LocalNetwork, LocalNetwork, CarrierNetwork, NotReachable })
        {
            game.Reachability = reachability;
            // Long enough for the next periodic check to notice the new state.
            game.Wait(3.1f);
        }

        Assert.Equal(
            [(ONLINE_STATUS_WIFI, true), (ONLINE_STATUS_3G, false), (ONLINE_STATUS_NONE, false)], changes);
    }

    [Fact]
    public void Alerts_show_in_order_and_each_button_answers_for_its_own_alert()
    {
        using var game = TestGame.AtTitle();
        Main.VantApp.ShowVersionUpdate();
        Main.VantApp.ShowVersionForceUpdate();
        Main.VantApp.ShowVersionUpdate();

        // The texts come as title, message and then the buttons.
        Assert.Equal(["New Version", "A new version is available. Update now?", "Not Now", "OK"], game.SheetTexts());
        game.PressKey(Key.Escape);
        game.PressSheetButton("Not Now");
        // Neither Escape nor "Not Now" may lead to the store.
        Assert.Empty(game.OpenedLinks);
        Assert.True(Main.VantApp.IsShowingNativeMessage());

        // The forced update is now in front, and it offers no way to decline.
        Assert.DoesNotContain("Not Now", game.SheetTexts());
        game.PressSheetButton("OK");
        Assert.Equal([s_storePage], game.OpenedLinks);
        // Three alerts were asked for, but nothing is left after "Not Now" and "OK": the repeated
        // request did not add one more to answer.
        Assert.Null(game.Phone.Sheets.Current);
        Assert.False(Main.VantApp.IsShowingNativeMessage());

        // Once answered, the same alert can be shown again, and its button still opens the store.
        Main.VantApp.ShowVersionUpdate();
        game.PressSheetButton("OK");
        Assert.Equal([s_storePage, s_storePage], game.OpenedLinks);
    }

    [Fact]
    public void An_alert_is_translated_names_the_game_and_can_lead_to_the_settings()
    {
        using var game = TestGame.AtTitle(new GameSetup { Locale = "es_ES" });

        // Sent by object and method name, the way the native side reaches the game.
        World.SendMessage("VantApp", "onImageSaveFailed", "");

        Assert.Contains("que Brindleway tiene permiso", game.SheetTexts()[1]);
        game.PressSheetButton("Ajustes");
        // The button closes the alert and brings up the phone's settings, whose title is the same
        // word.
        Assert.Equal("Ajustes", game.SheetTexts()[0]);
    }

    [Fact]
    public void A_safe_area_is_four_numbers_with_decimal_points_in_any_culture()
    {
        using var game = TestGame.AtTitle();
        float TopBorderAfter(string message)
        {
            CultureInfo culture = CultureInfo.CurrentCulture;
            // Spanish uses a decimal comma and takes the point for a thousands separator, so
            // "40.0" read by this culture would become 400. The old culture is put back before
            // anything is compared.
            CultureInfo.CurrentCulture = new CultureInfo("es-ES");
            Main.VantApp.Receive("onSafeAreaChanged", message);
            CultureInfo.CurrentCulture = culture;
            return Main.UIManager.m_UIBorderTop;
        }

        float border = TopBorderAfter("40,0,0,0");

        Assert.True(border > 0);
        // "40.0" must mean the same as "40". The other two messages lack a fourth number and must
        // be ignored whole; they begin with 9 so that a partial reading would move the border.
        Assert.All(["40.0,0,0,0", "9,0,0", "9,0,0,wide"], message => Assert.Equal(border, TopBorderAfter(message)));
    }

    [Fact]
    public void Sharing_keeps_the_picture_and_copies_the_text()
    {
        using var game = TestGame.AtTitle();
        // Three different channel values and coloured pixels in opposite corners reveal swapped
        // channels or a flipped picture, and unequal sides reveal swapped dimensions.
        var picture = new Texture(3, 2) { [0, 0] = Color.Hex(0x20C040), [2, 1] = Color.White };

        Main.VantApp.ShowShareSheet("Look!", "Subject", picture, "https://example.com/");

        Assert.Equal("Share image to..", game.SheetTexts()[0]);
        game.PressSheetButton("Copy text");
        // Text and link are joined by a space; the subject is not copied.
        Assert.Equal("Look! https://example.com/", game.Clipboard);
        byte[] kept = File.ReadAllBytes(Assert.Single(Directory.GetFiles(Storage.DataPath("pictures"))));
        Assert.Equal(picture.Pixels, Png.Decode(kept)!.Pixels);
        // A file cut short or empty decodes to null and does not throw.
        Assert.Null(Png.Decode(kept[..(kept.Length / 2)]));
        Assert.Null(Png.Decode([]));
    }

    [Theory]
    [InlineData("Look!", "Share text to..")]
    [InlineData(null, "Share to..")]
    public void A_share_whose_picture_cannot_be_written_goes_on_without_it(string? text, string title)
    {
        using var game = TestGame.AtTitle();
        // A file with this name stands where the share needs a folder, so writing the picture
        // fails. The title then speaks of text, or of neither when there is no text.
        File.WriteAllText(Storage.DataPath("cache"), "in the way");

        Main.VantApp.ShowShareSheet(text, null, new Texture(2, 2), null);

        Assert.Equal(title, game.SheetTexts()[0]);
        game.PressKey(Key.Escape);
        Assert.Null(game.Phone.Sheets.Current);
    }

    /// <summary>
    /// Store links become the matching web page and web links pass unchanged. A file address, a
    /// bare path and something shaped like a command-line option open nothing, which the null
    /// stands for.
    /// </summary>
    [Theory]
    [InlineData("market://search?q=pub:Vantrel", "https://store.example.com/store/search?q=pub:Vantrel")]
    [InlineData("http://example.com/a", "http://example.com/a")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/true", null)]
    [InlineData("--help", null)]
    public void Only_web_and_store_links_reach_the_browser(string link, string? page)
    {
        using var game = TestGame.AtTitle();

        Device.Current.Browser.Open(link);

        Assert.Equal(page, game.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void The_launch_link_arrives_once_the_title_is_up()
    {
        using var game = new TestGame(new GameSetup { Link = "Picnic" });

        Assert.Equal(["Deep Link", "Picnic", "OK"], game.SheetTexts());
        game.PressSheetButton("OK");
        Assert.Null(game.Phone.Sheets.Current);
    }

    /// <summary>
    /// The game is itself the first client, so the one that wakes here adds no second start and its
    /// end does not stop the trunk. Minimising while already paused is no change, and so logs
    /// nothing.
    /// </summary>
    [Fact]
    public void The_trunk_hears_of_the_first_client_of_real_changes_and_of_the_last_client()
    {
        using var game = TestGame.AtTitle();

        VantAppTrunkInterface.clientAwake();
        VantAppTrunkInterface.clientPause(true);
        game.Minimise();
        game.Restore();
        VantAppTrunkInterface.clientDestroy();
        // Ended by hand before the log is read, since the last pause and the stop are logged only
        // here.
        game.Phone.Dispose();

        Assert.Equal(
            ["Trunk: started", "Trunk: paused", "Trunk: resumed", "Trunk: paused", "Trunk: stopped"],
            game.Log.Lines.Where(line => line.StartsWith("Trunk", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_unknown_java_name_fails_and_only_a_null_result_is_forgiven()
    {
        using var game = TestGame.AtTitle();
        JavaObject activity = VantApp_AndroidJava.GetCurrentActivity();

        Assert.Throws<JavaException>(() => JavaObject.Class("com.example.Missing"));
        Assert.Throws<JavaException>(() => activity.Get<int>("missing"));
        Assert.Throws<JavaException>(() => activity.Call("getSystemService", 7));
        // The nullable call forgives a method that returns null, not one that does not exist.
        Assert.Throws<JavaException>(() => VantApp_AndroidJava.CallNullableMethod(activity, "missing"));
        Assert.False(Main.VantApp.IsFacebookAppInstalled(forceRefresh: false));
        Assert.True(Main.VantApp.IsAppInstalled("com.vantrel.brindleway"));
    }
}
