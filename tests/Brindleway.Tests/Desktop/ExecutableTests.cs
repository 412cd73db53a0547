/*
 * Runs the built game as a separate process on a virtual screen and judges it by its reported
 * lines, standard error, exit code and data folder. Most tests name a Probe class, which runs
 * inside the game and calls Report; the test then reads those lines in order through RealGame.
 * Launches that must fail go through AssertRefused instead, with no probe. The screen is shared by
 * the whole class, while the data folder lasts for one test, so several starts within a test see
 * each other's saves.
 */
using System.Globalization;

namespace Brindleway.Tests;

/// <summary>The real executable in a real window.</summary>
public sealed class ExecutableTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test starts with the saves of
    /// another.
    /// </summary>
    private readonly TemporaryFolder _dataDir = new();

    private string DataFolder => Path.Combine(_dataDir.Path, "Brindleway");

    public void Dispose() => _dataDir.Dispose();

    /// <summary>
    /// Each start reports the coins it loaded and then adds one in memory only, so the next start
    /// finds that coin only if quitting saved it: 0 after nothing, 1 after the window was closed, 2
    /// after the first termination.
    /// </summary>
    [Fact]
    public void Closing_the_window_and_sigterm_both_save_and_the_next_start_reads_it()
    {
        (int Coins, Action<RealGame> Quit)[] starts =
            [(0, game => game.CloseWindow()), (1, game => game.Terminate()), (2, game => game.Terminate())];
        foreach ((int coins, Action<RealGame> quit) in starts)
        {
            using RealGame game = RealGame.AtTitle<EarnsACoin>(screen, _dataDir.Path);
            Assert.Equal($"found {coins}", game.ReadLine());
            Assert.Contains("Geometry: 540x960", screen.Xdotool("getwindowgeometry", game.Window));
            // The coins have been read by now. With the old files gone, those found after the exit
            // must have been written while quitting.
            Array.ForEach(Directory.GetFiles(DataFolder, "*.vtg"), File.Delete);

            quit(game);

            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain("Error", game.StandardError);
            // Sorted because GetFiles promises no order. The whole list is compared, so an
            // additional .vtg file fails the test as surely as a missing one.
            Assert.Equal(
                ["vtsvg01_achievements.vtg", "vtsvg01_player.vtg", "vtsvg01_stats.vtg"],
                Directory.GetFiles(DataFolder, "*.vtg").Select(Path.GetFileName).Order());
        }

        Assert.Contains("Target framerate: 60", File.ReadAllText(Path.Combine(DataFolder, "system", "brindleway.log")));
    }

    [Fact]
    public void Forty_instant_clicks_give_forty_taps_in_order()
    {
        using RealGame game = RealGame.AtTitle<HearsTaps>(screen, _dataDir.Path);

        game.Click(270, 480, times: 40);

        for (int click = 0; click < 40; click++)
        {
            // Tuple items are evaluated from left to right, so the first line read must be the
            // press and the second its release. A lost or merged click breaks the pairs.
            Assert.Equal(("down", "up"), (game.ReadLine(), game.ReadLine()));
        }

        game.Terminate();
        // Whatever the forty pairs left unread would show up here, such as a tap reported twice.
        Assert.Empty(game.ReadToEnd());
    }

    [Fact]
    public void A_kill_in_the_middle_of_saving_keeps_the_last_finished_save_or_a_later_one()
    {
        // The fixed seed repeats the same delays on every run, though the exact point in a save
        // that a kill hits still depends on the machine.
        var random = new Random(1);
        int saved = 0;
        for (int kill = 0; kill < 6; kill++)
        {
            using RealGame game = RealGame.AtTitle<SavesWithoutEnd>(screen, _dataDir.Path);
            // A number is reported only after its save has returned, so a kill can fall between
            // the two. If 12 was the last report, the next start may find 12, or 13 when that save
            // finished unreported, but nothing older or newer.
            Assert.InRange(int.Parse(game.WaitForLine("found "), CultureInfo.InvariantCulture), saved, saved + 1);
            // Waiting for this line ensures that one save has finished before the kill, and gives
            // a number to fall back on when no further line arrives.
            string first = game.ReadLine();
            Thread.Sleep(random.Next(30));
            game.Kill();
            saved = int.Parse(game.ReadToEnd().LastOrDefault(first), CultureInfo.InvariantCulture);
        }

        Assert.Empty(Directory.GetFiles(DataFolder, "*.bad"));
    }

    [Fact]
    public void Letters_typed_into_a_text_field_are_text_alone_and_otherwise_step_the_themes_under_dev()
    {
        using RealGame game = RealGame.AtTitle<TypesAColour>(screen, _dataDir.Path, "--dev");
        // The probe sends the position as two whole numbers with a space between, already in the
        // coordinates of the mouse.
        string[] field = game.WaitForLine("field at ").Split(' ');

        game.Click(int.Parse(field[0], CultureInfo.InvariantCulture), int.Parse(field[1], CultureInfo.InvariantCulture));
        // Typing must wait for the focus, or the first letters could arrive while they still count
        // as theme keys.
        Assert.Equal("focused", game.ReadLine());
        // The word contains both m and n, the two theme keys used below. Had either reached the
        // themes, a line about a theme would come before the typed one and fail the next check.
        game.Type("lemonchiffon");
        game.PressKey("Return");
        Assert.Equal("typed lemonchiffon", game.ReadLine());

        game.PressKey("n");
        game.PressKey("m");
        Assert.Equal(("environment Summer", "ball BeachBall"), (game.ReadLine(), game.ReadLine()));
        game.Terminate();
        Assert.Empty(game.ReadToEnd());
    }

    /// <summary>
    /// Mistakes in the options or the settings file end with exit code 2; a machine or data folder
    /// that cannot be used ends with 1.
    /// </summary>
    [Theory]
    [InlineData("--speed", "2", "--speed")]
    [InlineData("--size", "540", "'540' is not a size")]
    [InlineData("--size", "0x960", "'0x960' is not a size")]
    [InlineData("--seed", "many", "many")]
    [InlineData("--settings", "missing.json", "Bad settings file missing.json")]
    [InlineData("--data-dir", "", "--data-dir")]
    public void A_bad_option_is_refused(string option, string value, string complaint) =>
        AssertRefused([option, value], complaint, exitCode: 2);

    /// <summary>
    /// The second case is well-formed JSON by its grammar, but the escape is half of a surrogate
    /// pair and so is no valid text. It must be refused like a syntax error. The later cases parse,
    /// and fail on a name or a value.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "Bad settings file")]
    [InlineData("""{ "applicationId": "\ud800" }""", "Bad settings file")]
    [InlineData("""{ "colour": 1 }""", "'colour' is not a setting")]
    [InlineData("""{ "applicationId": null }""", "applicationId")]
    [InlineData("""{ "textCipherKey": "c2hvcnQ=" }""", "textCipherKey")]
    public void A_bad_settings_file_is_refused(string content, string complaint)
    {
        string path = Path.Combine(_dataDir.Path, "settings.json");
        File.WriteAllText(path, content);
        AssertRefused(["--data-dir", _dataDir.Path, "--settings", path], complaint, exitCode: 2);
    }

    [Fact]
    public void A_machine_without_a_display_or_opengl_is_told_so()
    {
        AssertRefused(["--data-dir", _dataDir.Path], "needs a display", exitCode: 1, ("DISPLAY", ""));
        // Mesa's override makes the driver claim version 2.1, so a machine with newer OpenGL can
        // still play the part of an old one.
        AssertRefused(
            ["--data-dir", _dataDir.Path], "needs OpenGL 3.3", exitCode: 1, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    [Fact]
    public void A_data_folder_is_refused_while_it_is_in_use_even_after_its_files_are_deleted()
    {
        using (TestGame.AtTitle(new GameSetup { DataDir = _dataDir.Path }))
        {
            // The first game still runs in the test's own process. Emptying its folder shows that
            // the refusal does not rest on those files still being there.
            Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
            AssertRefused(["--data-dir", _dataDir.Path], "already in use", exitCode: 1);
        }

        // Run after the block, when the first game has let go of the folder. The path names a save
        // file instead of a folder, which has a complaint of its own.
        AssertRefused(["--data-dir", Path.Combine(DataFolder, "vtsvg01_player.vtg")], "cannot be used", exitCode: 1);
    }

    private void AssertRefused(
        string[] arguments, string complaint, int exitCode, params (string, string)[] environment)
    {
        using var game = new RealGame(screen, arguments, environment);
        Assert.Equal(exitCode, game.WaitForExit());
        // The complaint must be the only line, so a stack trace fails the test. Silence fails too:
        // an empty text splits into one empty line, which does not contain the complaint.
        Assert.Contains(complaint, Assert.Single(game.StandardError.TrimEnd().Split('\n')));
        Assert.Empty(game.ReadToEnd());
    }

    private class EarnsACoin : Probe
    {
        protected internal override void OnStart()
        {
            // Reported before the increment, so the line tells what was loaded and not what this
            // start earned.
            Report($"found {Main.SaveDataPlayer.m_iCurrency}");
            Main.SaveDataPlayer.m_iCurrency++;
        }
    }

    private sealed class SavesWithoutEnd : EarnsACoin
    {
        protected internal override void OnFrame()
        {
            // The loop never returns to the game, so nearly all of the process's time goes into
            // saving and a kill at a random moment is likely to hit a save. Reporting comes after
            // SaveGame, which makes each reported number a finished save.
            for (; ; Main.SaveDataPlayer.m_iCurrency++)
            {
                Main.SaveDataManager.SaveGame();
                Report($"{Main.SaveDataPlayer.m_iCurrency}");
            }
        }
    }

    /// <summary>Opens the capture page with the water off, and tells of the colour typed and of each theme worn.</summary>
    private sealed class TypesAColour : Probe
    {
        private UiTextField? _field;
        private bool _hadFocus;

        protected internal override void OnStart()
        {
            Main.UIManager.ShowPage(cPage.ePage.C_M_SCREEN);
            Main.CM.ToggleWater();
            cThemeManager.OnEnvironmentChanged += theme => Report($"environment {theme.m_sID}");
            cThemeManager.OnBallChanged += theme => Report($"ball {theme.m_sID}");
        }

        protected internal override void OnFrame()
        {
            // A position taken during the transition could be out of date by the time of the
            // click. The null check also keeps the search and the subscription to a single time.
            if (_field is null && !Main.UIManager.IsTransitioning())
            {
                _field = UiCanvas.InDrawOrder.ToArray().SelectMany(canvas => canvas.Node.GetAllInTree<UiTextField>())
                    .First(field => field.Node.Name == "Water colour");
                _field.Submitted += text => Report($"typed {text}");
                Vector2 centre = _field.Rect.ScreenCenter;
                // The rectangle's y counts from the bottom and the mouse's from the top: in a
                // window 960 high, a centre at 300 is clicked at 660.
                Report(FormattableString.Invariant($"field at {centre.X:0} {Screen.Height - centre.Y:0}"));
            }

            // Only the change from unfocused to focused is reported, not each frame with focus, so
            // the test reads one line.
            if (_field is { HasFocus: true } && !_hadFocus)
            {
                Report("focused");
            }

            _hadFocus = _field?.HasFocus == true;
        }
    }

    /// <summary>Takes the walker's place, with the pages out of the way.</summary>
    private sealed class HearsTaps : Probe
    {
        protected internal override void OnEnable()
        {
            // With the canvases inactive, no button can take the taps before the receiver does.
            Array.ForEach(UiCanvas.InDrawOrder.ToArray(), canvas => canvas.Node.Active = false);
            Main.InputManager.RegisterInputReceiver(new TouchRecorder(Hear), true);
        }

        private static void Hear(string what)
        {
            // Anything else the recorder hears is dropped, since the test expects strict pairs of
            // down and up.
            if (what is "down" or "up")
            {
                Report(what);
            }
        }
    }
}
