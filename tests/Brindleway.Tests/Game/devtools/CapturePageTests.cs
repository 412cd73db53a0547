/*
 * Drives the capture page as a developer would, by typing into its fields and pressing its
 * switches, and checks the effect on the camera, the level, the HUD and the save files.
 * OnCapturePage starts a developer game and opens the page through the settings. Typed cases run
 * one after another on the same page, so a refused entry is expected to leave the value of the
 * entry before it.
 */
using static cButton.eButton;

namespace Brindleway.Tests;

public sealed class CapturePageTests
{
    [Fact]
    public void The_zoom_is_held_to_its_range_and_the_level_ignores_what_is_outside_its_own()
    {
        using TestGame game = OnCapturePage();
        // Numbers outside 1 to 50 are moved to the nearer end, while "14.5" and the empty text are
        // no whole numbers and leave the 12 in place.
        foreach ((string typed, int zoom) in new[] { ("0", 1), ("75", 50), ("12", 12), ("14.5", 12), ("", 12) })
        {
            game.TypeInto("Zoom", typed);
            Assert.Equal(zoom, Main.CameraManager.m_fOriginalOrthoSize);
        }

        (string, int)[] levels = [("9999", 9998), ("1", 0), ("7", 6), ("0", 6), ("-3", 6), ("10000", 6), ("abc", 6)];
        // Levels are typed from 1 but stored from 0, so "7" gives 6. Unlike the zoom, a number
        // outside 1 to 9999 is refused and not moved to the nearer end, which is why the 6 stays.
        foreach ((string typed, int level) in levels)
        {
            game.TypeInto("Level", typed);
            Assert.Equal((level, level), (Main.PrototypeGameManager.m_nLevel, Main.SaveDataPlayer.GetLevel()));
            Assert.Equal($"{level + 1}", Main.GetHUD.m_LevelMap.m_CurrentLevelText.Text);
        }
    }

    [Fact]
    public void The_flat_water_takes_a_typed_colour_and_is_clear_for_anything_else()
    {
        using TestGame game = OnCapturePage();
        Assert.False(game.CanPress("Water colour"));
        game.Press("Water");
        (string, Color)[] cases =
        [
            ("#FF8000", Color.Hex(0xFF8000)),
            ("#f80", Color.Hex(0xFF8800)),
            ("#0000ff33", Color.Hex(0x0000FF, 0.2f)),
            ("teal", Color.Hex(0x008080)),
            ("#12345", Color.Clear),
            ("wet", Color.Clear),
        ];
        // In the short form each digit is doubled, so f80 is FF8800. With eight digits the last
        // two are the opacity: 33 is 51 of 255, or 0.2. Five digits make no colour.
        foreach ((string typed, Color color) in cases)
        {
            game.TypeInto("Water colour", typed);
            Assert.Equal(color, Main.CameraManager.m_WaterRenderer.Material.Color);
            Assert.Equal(color, Main.CM.m_CMWaterSliderHolder.Color);
        }
    }

    [Fact]
    public void Invincibility_gives_way_to_the_third_death_within_a_second_of_the_first()
    {
        using TestGame game = OnCapturePage();
        Assert.False(Main.CM.StillInvincible());
        game.Press("Invincible");

        // Asking StillInvincible counts as a death. They fall at 2, 2.5, 2.9 and 3.2 s: the third
        // is 0.9 s after the first and kills. The fourth survives although 2.5 is only 0.7 s
        // before it, so the count starts afresh after a kill.
        foreach ((float wait, bool survives) in new[] { (2, true), (0.5f, true), (0.4f, false), (0.3f, true) })
        {
            game.Wait(wait);
            Assert.Equal(survives, Main.CM.StillInvincible());
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("NEW_UI_V2")]
    public void The_HUD_stays_away_until_it_is_switched_on_again(string? cohort)
    {
        using TestGame game = OnCapturePage(cohort);
        // Switches the HUD off. Leaving the settings must not bring it back, only the same switch
        // pressed again.
        game.Press("HUD");
        game.Press("Close");
        game.Press(SETTINGS_SCREEN_LEAVE);
        game.WaitForPages();
        Assert.False(game.IsShowing(Main.HUDPage));

        game.Press(SETTINGS_SCREEN_ENTER);
        game.Press(CM_MENU);
        game.Press("HUD");
        Assert.True(game.IsShowing(Main.HUDPage));
    }

    [Fact]
    public void Erasing_the_save_outlasts_later_saves_and_touches_nothing_but_the_folders_own_files()
    {
        using TestGame game = OnCapturePage();
        game.TypeInto("Level", "7");
        string folder = game.Options.DataFolder;
        string[] others =
        [
            Path.Combine(game.Options.DataDir!, "neighbour.txt"),
            Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "pictures")).FullName, "kept.png"),
        ];
        Array.ForEach(others, path => File.WriteAllText(path, "kept"));
        // The link leads to a file outside the folder, so erasing may remove the link but not what
        // it points to.
        File.CreateSymbolicLink(Path.Combine(folder, "link"), others[0]);

        game.Press("Erase save");
        // From here to the restart come several occasions to save: a new level, a new language and
        // the game going to the background. None of them may write a file after the erasing.
        game.TypeInto("Level", "8");
        Localization.SetLanguage("es");
        game.Minimise();
        game.Restore();
        game.Relaunch(whileClosed: () => Assert.Empty(Directory.GetFiles(folder)));

        Assert.All(others, path => Assert.Equal("kept", File.ReadAllText(path)));
        Assert.Equal((0, "en"), (Main.SaveDataPlayer.GetLevel(), Localization.LanguageCode));
        // The ban on saving ends with the restart: "3" is stored as level 2 and must still be
        // there after another launch.
        Main.CM.LevelValueChanged("3");
        game.Relaunch();
        Assert.Equal(2, Main.SaveDataPlayer.GetLevel());
    }

    private static TestGame OnCapturePage(string? cohort = null)
    {
        var game = TestGame.AtTitle(new GameSetup { Dev = true, Cohort = cohort });
        game.Press(SETTINGS_SCREEN_ENTER);
        game.Press(CM_MENU);
        game.WaitForPages();
        return game;
    }
}
