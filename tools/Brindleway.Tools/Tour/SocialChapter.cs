/*
 * Pictures the local game service before and after signing in. Sheets fills the leaderboard and
 * the achievements of one game and opens each sheet in turn, while Lists goes to the developers'
 * page for the lists of players. Each is run in two setups, and each of these starts a new game
 * that has to sign in for itself.
 */
using static cButton.eButton;

namespace Brindleway.Tools;

/// <summary>The local game service's sheets, and the lists of players on the developers' page.</summary>
internal static class SocialChapter
{
    public static void Walk(Tour tour)
    {
        Sheets(tour, tour.Setup, "");
        Sheets(tour, tour.Setup with { Locale = "es_ES", Size = Tour.TallSize }, "-es");
        Lists(tour, tour.Setup, "");
        Lists(tour, tour.Setup with { Size = Tour.WideSize }, "-wide");
    }

    private static void Sheets(Tour tour, GameSetup setup, string suffix)
    {
        GameDriver game = tour.Start(setup);
        // Nobody is signed in yet, so this press leads to the sign-in sheet first, and to the
        // leaderboard once that is accepted.
        game.Press(SHOW_LEADERBOARDS);
        Picture("sign-in");
        game.AcceptSignIn();
        Picture("leaderboard-empty");
        game.PressKey(Key.Escape);

        // The scores rise, so that each one is a new high score. The clock moves on by three days
        // after each, which sets the entries apart and leaves the last one three days old.
        foreach (int score in (int[])[214, 980, 1284, 5630, 12480])
        {
            Main.SaveDataPlayer.TrySetHighScore(score);
            game.Clock.Advance(TimeSpan.FromDays(3));
        }

        // One achievement is complete and the other under way, so the sheet shows both kinds.
        // Notifications are off, to keep them out of the pictures.
        cNativeSocial.Agent.SubmitAchievement("achievement_1_ID", 100, showNotification: false);
        cNativeSocial.Agent.SubmitAchievement("achievement_2_ID", 45, showNotification: false);
        PictureOfSheet(SHOW_LEADERBOARDS, "leaderboard");
        PictureOfSheet(VIEW_ACHIEVEMENTS, "achievements");
        game.Press(SETTINGS_SCREEN_ENTER);
        Picture("signed-in");
        // The login button was not needed for signing in here. Pressed while signed in, it opens
        // the profile.
        PictureOfSheet(NATIVE_SERVICE_LOGIN, "profile");

        void PictureOfSheet(cButton.eButton button, string name)
        {
            game.Press(button);
            Picture(name);
            game.PressKey(Key.Escape);
        }

        void Picture(string name)
        {
            game.Wait(0.5f);
            tour.Picture($"social-{name}{suffix}");
        }
    }

    private static void Lists(Tour tour, GameSetup setup, string suffix)
    {
        GameDriver game = tour.Start(setup with { Dev = true });
        game.OpenNativeTestPage();
        // Taken before the sign-in, as the lists cannot be shown signed out afterwards.
        tour.Picture($"social-lists-signed-out{suffix}");
        game.Press(NATIVE_SERVICE_LOGIN);
        game.AcceptSignIn();
        Main.SaveDataPlayer.TrySetHighScore(15630);
        game.Press("Sample players");
        game.Wait(1.5f);
        tour.Picture($"social-lists{suffix}");
    }
}
