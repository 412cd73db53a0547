/*
 * Checks how the quality manager turns a screen, a chosen quality and a device score into render
 * scale, quality level and frame rate, and what it keeps across a relaunch.
 */
using static cQualityManager;

namespace Brindleway.Tests;

public sealed class QualityTests
{
    /// <summary>
    /// At medium quality a width of 1080 is drawn at 945 and one of 1440 at 1125. The scales are
    /// exact binary fractions, so comparing floats for equality works.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, eQuality.HIGH, 1)]
    [InlineData(1080, 2340, eQuality.MEDIUM, 0.875f)]
    [InlineData(1440, 2960, eQuality.MEDIUM, 0.78125f)]
    [InlineData(2160, 3840, eQuality.LOW, 0.625f)]
    public void Large_screens_and_low_qualities_are_drawn_coarser(int width, int height, eQuality quality, float scale)
    {
        using var game = new TestGame(new GameSetup { Size = (width, height) });

        Main.QualityManager.SetQualityLevel(quality);

        Assert.Equal((scale, (int)quality + 3), (Screen.RenderScale, Screen.QualityLevel));
    }

    /// <summary>
    /// The score of 17 itself already counts as medium.
    /// </summary>
    [Theory]
    [InlineData(16.9f, eQuality.LOW)]
    [InlineData(17, eQuality.MEDIUM)]
    [InlineData(19.6f, eQuality.HIGH)]
    public void The_device_is_rated_on_the_first_start_only(float score, eQuality rated)
    {
        using var game = TestGame.AtTitle(new GameSetup { DeviceScore = score });
        Assert.Equal(rated, Main.QualityManager.GetQualityLevel());

        // A stored 7 is outside the levels and comes back as 2 in each case, even for the device
        // rated low, so the score is not consulted again. The battery saver brings the frame rate
        // to 30.
        Preferences.SetInt("prefs_key_quality_level", 7);
        Preferences.SetInt("prefs_key_battery_saver", 1);
        game.Relaunch();

        Assert.Equal((2, 30), (Preferences.GetInt("prefs_key_quality_level"), Screen.TargetFrameRate));
        Assert.True(Main.QualityManager.IsRunning);
    }
}
