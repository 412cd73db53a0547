/*
 * Drives sign-in, scores and achievements through the active agent and the profile file in which
 * the local service keeps them. Many tests act, relaunch the game and look again, so that what
 * they see must have come from that file. Others feed the agent raw sign-in messages or spoil the
 * file, and follow the outcome through the static events of cNativeSocialManager.
 */
using System.Globalization;
using Brindleway.Desktop;
using static Brindleway.Tests.SocialWorld;
using static cButton.eButton;

namespace Brindleway.Tests;

/// <summary>The active agent and the local service behind it, through the real pages.</summary>
public sealed class GameServiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with its own game at the
    /// title, and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.AtTitle();

    private static NativeSocialAgent Agent => cNativeSocial.Agent;

    private static string ProfilePath => Storage.DataPath(LocalProfile.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_high_score_set_after_signing_in_is_on_the_leaderboard_and_stays_there()
    {
        _game.SignIn();
        _game.Press(SETTINGS_SCREEN_LEAVE);
        _game.StartRun();
        _game.WaitForFullBlade();
        _game.Die();
        int best = Main.SaveDataPlayer.GetHighScore();
        Assert.True(best > 5);

        _game.Relaunch();

        Assert.True(Agent.IsLoggedIn());
        _game.Press(SHOW_LEADERBOARDS);
        Assert.Contains($"{best}", _game.SheetTexts());
        Assert.Contains("Local profile, kept on this computer", _game.SheetTexts());
    }

    [Fact]
    public void The_leaderboard_keeps_the_five_best_in_order_whatever_order_they_come_in()
    {
        _game.SignIn();
        // Seven scores go in and five come out: the second 1200 takes no row of its own, and 10
        // falls off the end.
        Array.ForEach([30, 1200, 10, 50, 1200, 20, 40], score => Agent.SubmitScore("Main", score, 0));
        Agent.SubmitScore("Unknown", 9999, 0);

        // A name that is not a known leaderboard opens no sheet and its score is not kept, while
        // null opens the sheet that holds the "Main" scores.
        Agent.ShowLeaderboard("Unknown");
        Assert.Null(UiOverlay.FrontSheet);
        Agent.ShowLeaderboard(null);
        // Keeps only texts made of digits and commas, which leaves rank and score in turn.
        Assert.Equal(
            ["1", "1,200", "2", "50", "3", "40", "4", "30", "5", "20"],
            _game.SheetTexts().Where(text => text.All(letter => char.IsDigit(letter) || letter == ',')));
    }

    [Fact]
    public void Signed_out_the_achievements_button_starts_a_sign_in_that_can_be_declined()
    {
        int failures = 0;
        cNativeSocialManager.OnAuthenticatedFailed += () => failures++;

        _game.Press(VIEW_ACHIEVEMENTS);
        Assert.Contains("Welcome!", _game.SheetTexts());
        // The back key declines the sign-in, which counts as one failure and leaves the button
        // able to offer it again.
        _game.PressKey(Key.Escape);
        _game.Step();
        Assert.Equal((1, false), (failures, Agent.IsLoggedIn()));

        _game.Press(VIEW_ACHIEVEMENTS);
        _game.AcceptSignIn();
        Assert.True(Me.GetAvatar(eSocialType.SOCIAL_NATIVE, out Texture? avatar));
        Assert.NotSame(Registry.GetDefaultTexture(), avatar);
    }

    [Fact]
    public void The_label_follows_signing_in_and_out_and_a_signed_out_player_submits_nothing()
    {
        int failures = 0;
        cNativeSocialManager.OnSubmitScoreFailed += () => failures++;
        _game.SignIn();
        _game.Wait(0.5f);

        _game.Press("Open");
        _game.PressSheetButton("Log Out");
        // The new high score is handed to the agent while signed out, so the submission fails once
        // and nothing reaches the profile.
        Main.SaveDataPlayer.TrySetHighScore(777);
        _game.Wait(0.5f);

        Assert.True(_game.CanPress("Log In"));
        Assert.Equal(1, failures);
        Assert.Empty(LocalProfile.Load().Scores);
        // Signing out is stored too: the next launch does not sign the player in again.
        _game.Relaunch();
        Assert.False(Agent.IsLoggedIn());
    }

    [Fact]
    public void Achievements_only_advance_and_survive_a_restart_also_where_decimals_take_a_comma()
    {
        _game.SignIn();
        CultureInfo before = CultureInfo.CurrentCulture;
        // German writes 45.5 as "45,5". Only this submission runs under that culture, so a profile
        // written with the current culture's format would not read back as 45.5 after the
        // relaunch.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Agent.SubmitAchievements(
            new Dictionary<string, double> { ["achievement_2_ID"] = 45.5, ["achievement_1_ID"] = 100 }, true);
        CultureInfo.CurrentCulture = before;
        // None of these three may change anything: 10 is below the 45.5 already reached, NaN is no
        // progress, and the dictionary is empty.
        Agent.SubmitAchievement("achievement_2_ID", 10, true);
        Agent.SubmitAchievement("achievement_3_ID", double.NaN, true);
        Agent.SubmitAchievements(new Dictionary<string, double>(), true);

        _game.Relaunch();
        Agent.ShowAchievements();

        Assert.Contains("1 of 3 earned", _game.SheetTexts());
        // 45.5 is shown as 45%, the untouched third achievement as 0%, and the finished one has no
        // percentage.
        Assert.Equal(["45%", "0%"], _game.SheetTexts().Where(text => text.EndsWith('%')));
    }

    /// <summary>
    /// The first field ends at the first comma and the last begins after the final one, so "id,Lee,
    /// Ann," yields the name "Lee, Ann". A last field that is not Base64 does not stop the sign-in.
    /// </summary>
    [Theory]
    [InlineData("id,Lee, Ann,", "Lee, Ann")]
    [InlineData("id,Ann,not Base64", "Ann")]
    [InlineData("id,Ann", null)]
    [InlineData("", null)]
    public void A_sign_in_message_needs_three_fields_and_its_name_may_hold_commas(string message, string? name)
    {
        List<string> events = [];
        cNativeSocialManager.OnFirstEverAuthenticatedSuccess += () => events.Add("first");
        cNativeSocialManager.OnAuthenticatedSuccess += () => events.Add("in");
        cNativeSocialManager.OnAuthenticatedFailed += () => events.Add("failed");

        Main.GoogleServicesManager.Receive("onAuthenticationSuccess", message);
        // The same message comes twice to show that the first-ever event is raised once, while the
        // ordinary success or failure is raised each time.
        Main.GoogleServicesManager.Receive("onAuthenticationSuccess", message);

        Assert.Equal(name is null ? ["failed", "failed"] : ["first", "in", "in"], events);
        Assert.Equal((name is not null, name ?? ""), (Agent.IsLoggedIn(), Me.GetFullName(eSocialType.SOCIAL_NATIVE)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "isSignedIn": true, "scores": [{ "leaderboard": "a", "sco""")]
    [InlineData("""{ "isSignedIn": true, "scores": [null] }""")]
    [InlineData("""{ "isSignedIn": true, "scores": [{ "score": 1 }] }""")]
    [InlineData("""{ "isSignedIn": true, "achievements": null }""")]
    public void A_damaged_profile_is_set_aside_and_the_player_can_sign_in_afresh(string damaged)
    {
        // The damaged text is written during the relaunch, so the starting game reads it in place
        // of its own profile.
        _game.Relaunch(() => File.WriteAllText(ProfilePath, damaged));
        Assert.False(Agent.IsLoggedIn());

        _game.SignIn();

        // The damaged text is kept unchanged under ".bad", and the fresh sign-in writes a valid
        // profile at the usual path.
        Assert.Equal(damaged, File.ReadAllText(ProfilePath + ".bad"));
        Assert.True(LocalProfile.Load().IsSignedIn);
    }

    [Fact]
    public void A_score_that_cannot_be_saved_is_reported_as_failed()
    {
        bool failed = false;
        cNativeSocialManager.OnSubmitScoreFailed += () => failed = true;
        _game.SignIn();
        // A directory in the place of the temporary file makes the write fail. It is created after
        // signing in, because that has to save as well.
        Directory.CreateDirectory(ProfilePath + ".tmp");

        Agent.SubmitScore("Main", 5, 0);
        _game.Step();

        Assert.True(failed);
        _game.ExpectError("could not be saved");
    }
}
