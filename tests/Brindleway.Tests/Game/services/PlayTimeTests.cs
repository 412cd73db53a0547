/*
 * Checks the play time that the analytics manager stores in seconds under "PLAY_TIME", and the
 * bucket names it derives from that total.
 */
namespace Brindleway.Tests;

public class PlayTimeTests
{
    [Fact]
    public void Sessions_add_up_once_each_and_a_clock_set_back_takes_nothing_away()
    {
        using var game = TestGame.AtTitle();
        game.Clock.Advance(TimeSpan.FromSeconds(1000));
        Main.AnalyticsManager.EndSession();
        game.Relaunch();
        long stored = Main.AnalyticsManager.RestoreLong("PLAY_TIME", 0);
        // The session is 1000 seconds long with up to 5 of slack. If Relaunch counted the session
        // that EndSession had closed again, the total would be near 2000.
        Assert.InRange(stored, 1000, 1005);

        game.Clock.Advance(TimeSpan.FromHours(-1));
        game.Relaunch();

        Assert.Equal(stored, Main.AnalyticsManager.RestoreLong("PLAY_TIME", 0));
    }

    [Fact]
    public void A_total_on_a_boundary_falls_in_the_later_bucket()
    {
        using var game = TestGame.AtTitle();
        Main.AnalyticsManager.StartSession();
        string Bucket(string stored)
        {
            Preferences.SetString("PLAY_TIME", stored);
            return Main.AnalyticsManager.GetTimePlayedCategory();
        }

        // 259200 is 3 × 86400, so exactly three days is already "3+ days", and text that is no
        // number lands in the lowest bucket.
        Assert.Equal(
            ["< 15 seconds", "15-30 seconds", "2-3 days", "3+ days", "< 15 seconds"],
            new[] { "14", "15", "259199", "259200", "ages" }.Select(Bucket));
    }
}
