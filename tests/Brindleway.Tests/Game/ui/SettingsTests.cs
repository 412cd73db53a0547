/*
 * Drives the settings page and the menus around it through a running game, pressing the same
 * buttons a player would. InSettings opens the game at the title, enters the page and hands over
 * the game, which the test disposes of. The tests compare two views of one state: what the page
 * displays and what the audio, device and screen services report. Several relaunch the game to
 * show that a choice was saved as well as applied.
 */
using static cButton.eButton;

namespace Brindleway.Tests;

public sealed class SettingsTests
{
    private static cSettingsScreen Page => Main.GetSettingsScreen;

    /// <summary>
    /// An entry is true while the page's "disabled" holder is hidden. The order of the four entries
    /// must match ReallyOn and the switches in the first test, because they are compared by
    /// position.
    /// </summary>
    private static bool[] ShownAsOn =>
    [
        !Page.m_MusicDisabledHolder!.Active,
        !Page.m_SoundDisabledHolder!.Active,
        !Page.m_HapticDisabledHolder!.Active,
        !Page.m_BatterySaverDisabledHolder!.Active,
    ];

    /// <summary>
    /// Haptics are stored the other way round, hence the negation. The battery saver is read from
    /// its effect, a target of 30 frames a second.
    /// </summary>
    private static bool[] ReallyOn =>
    [
        Main.AudioManager.IsMusicEnabled(),
        Main.AudioManager.IsAudioEnabled(),
        !Device.Current.HapticMotor.IsDisabled,
        Screen.TargetFrameRate == 30,
    ];

    [Theory]
    [InlineData(null)]
    [InlineData("NEW_UI_V2")]
    public void Each_switch_flips_only_its_own_setting_and_outlasts_a_restart(string? cohort)
    {
        using TestGame game = InSettings(new GameSetup { Cohort = cohort });
        cButton.eButton[] switches = [TOGGLE_MUSIC, TOGGLE_SFX, SETTINGS_HAPTICS_TOGGLE, SETTINGS_TOGGLE_BATTERY_SAVER];
        // The state before the first press: only haptics are on. Each press flips one entry, so
        // after all four it is true, true, false, true.
        bool[] expected = [false, false, true, false];
        for (int i = 0; i < switches.Length; i++)
        {
            game.Press(switches[i]);
            expected[i] = !expected[i];
            Assert.Equal(expected, ShownAsOn);
            Assert.Equal(expected, ReallyOn);
        }

        game.Relaunch();
        // Checked before the page is opened again, so the saved values must have been applied by
        // the launch itself.
        Assert.Equal(expected, ReallyOn);
        game.Press(SETTINGS_SCREEN_ENTER);
        Assert.Equal(expected, ShownAsOn);
        Assert.EndsWith(cohort is null ? " - 0" : " - 42", Page.m_PlayerCohortText!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_quality_applies_when_the_page_is_left_even_after_a_switch_was_flipped()
    {
        using TestGame game = InSettings();
        UiRect slider = Page.m_QualitySlider!.Rect;
        game.Drag(slider.ScreenCenter, slider.ToScreen(slider.Area.PointAt(Anchor.Left)));
        // Flipping a switch between the drag and the exit must neither apply the waiting quality
        // nor lose it.
        game.Press(TOGGLE_MUSIC);
        Assert.NotEqual(cQualityManager.eQuality.LOW, Main.QualityManager.GetQualityLevel());

        game.Press(SETTINGS_SCREEN_LEAVE);

        Assert.Equal(cQualityManager.eQuality.LOW, Main.QualityManager.GetQualityLevel());
    }

    [Fact]
    public void A_new_language_shows_at_once_and_after_a_restart()
    {
        using TestGame game = InSettings();
        // The credits are visited once in the first language, so the later visit shows whether a
        // page already opened follows the change.
        game.Press(CREDITS_SCREEN_ENTER);
        game.Press(CREDITS_SCREEN_LEAVE);
        game.Press(LANGUAGE_SELECT_ENTER);

        game.Press("Español");
        Assert.Contains("Ajustes", game.VisibleTexts());
        game.Press(LANGUAGE_SELECT_LEAVE);
        game.Press(CREDITS_SCREEN_ENTER);
        Assert.Single(game.VisibleTexts(), "Programación");

        game.Relaunch();
        Assert.Contains("Toca para jugar", game.VisibleTexts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_finds_the_capture_and_native_test_pages(bool isDeveloper)
    {
        using TestGame game = InSettings(new GameSetup { Dev = isDeveloper });

        Assert.Equal(isDeveloper, game.CanPress(CM_MENU));
        Assert.Equal(isDeveloper, game.CanPress(NATIVE_TEST_SCREEN_ENTER));
    }

    [Fact]
    public void The_second_form_says_in_words_what_is_silent()
    {
        using TestGame game = InSettings(new GameSetup { Cohort = "NEW_UI_V2" });

        game.Press(TOGGLE_MUSIC);
        game.Step();

        // Intersect keeps the order of the visible texts. Music has just been turned on and reads
        // "Music", while sound is still off and reads "No sounds".
        Assert.Equal(["Music", "No sounds"], game.VisibleTexts().Intersect(["Music", "No music", "No sounds"]));
    }

    [Theory]
    [InlineData(null, new[] { STORE_ENTER })]
    [InlineData(null, new[] { SETTINGS_SCREEN_ENTER, CREDITS_SCREEN_ENTER })]
    [InlineData(null, new[] { SETTINGS_SCREEN_ENTER, CM_MENU })]
    [InlineData("NEW_UI_V2", new[] { SETTINGS_SCREEN_ENTER, LANGUAGE_SELECT_ENTER })]
    public void The_back_key_retraces_the_way_into_the_menus(string? cohort, cButton.eButton[] way)
    {
        using var game = TestGame.AtTitle(new GameSetup { Cohort = cohort, Dev = true });
        foreach (cButton.eButton button in way)
        {
            game.Press(button);
            game.WaitForPages();
        }

        foreach (cButton.eButton button in Enumerable.Reverse(way))
        {
            // A button cannot be pressed while the page it opened is in front, and can be again
            // after one Escape. For settings then credits, the first Escape brings back the
            // credits button and the second the settings button.
            Assert.False(game.CanPress(button));
            game.PressKey(Key.Escape);
            game.WaitForPages();
            Assert.True(game.CanPress(button));
        }

        // Starting a run shows that the title takes input again after the last page has closed.
        game.StartRun();
    }

    private static TestGame InSettings(GameSetup? setup = null)
    {
        var game = TestGame.AtTitle(setup);
        game.Press(SETTINGS_SCREEN_ENTER);
        // Presses made before the page has finished arriving may not count, so the wait comes
        // before the game is handed over.
        game.WaitForPages();
        return game;
    }
}
