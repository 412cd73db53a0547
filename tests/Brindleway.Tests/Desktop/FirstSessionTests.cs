/*
 * Plays a whole session through the window: a run until death, sharing the picture, switching the
 * music on and closing, then a second start that must show the same score and setting. PageWatcher
 * runs inside the game and writes each settled page as its name followed by a Sight in JSON, with
 * the window position of each button. The test turns those lines back into Sights and clicks where
 * they say. Lines are consumed in order, so each wait has to follow the action that causes its
 * line.
 */
using System.Globalization;
using System.Text.Json;
using SkiaSharp;
using static cButton;
using static cPage;

namespace Brindleway.Tests;

/// <summary>A new player's first session, in a real window with a real mouse and keyboard.</summary>
public sealed class FirstSessionTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private const string StillPlaying = "still playing";
    private const string SheetOpen = "sheet open";
    private const string SheetClosed = "sheet closed";

    /// <summary>Clear of the buttons of every page on the way.</summary>
    private static readonly (int X, int Y) s_openSpot = (270, 400);

    [Fact]
    public void The_best_score_and_a_setting_are_there_at_the_next_start()
    {
        using var folder = new TemporaryFolder();
        int best;
        using (var game = RealGame.AtTitle<PageWatcher>(screen, folder.Path))
        {
            Assert.Equal((0, false), WaitFor(game, ePage.TITLE_SCREEN).Saved);
            game.Click(s_openSpot.X, s_openSpot.Y);
            Sight results = StrideBlindlyUntilDead(game);
            best = results.Best;
            // A best score of zero would match that of a new player, and the comparison after the
            // second start would prove nothing.
            Assert.True(best > 0);

            results.Click(game, eButton.GAME_RESULT_SHARE);
            game.WaitForLine(SheetOpen);
            game.PressKey("Escape");
            game.WaitForLine(SheetClosed);

            // The positions from before sharing are used again because a sheet that opens or
            // closes causes no new report of the page beneath it.
            results.Click(game, eButton.RESTART);
            WaitFor(game, ePage.TITLE_SCREEN).Click(game, eButton.SETTINGS_SCREEN_ENTER);
            WaitFor(game, ePage.SETTINGS_SCREEN).Click(game, eButton.TOGGLE_MUSIC);
            // The toggle changes the music while the page stays the same, which makes the watcher
            // report the settings a second time. This waits for that second line.
            Assert.True(WaitFor(game, ePage.SETTINGS_SCREEN).IsMusicOn);
            game.PressKey("Escape");
            WaitFor(game, ePage.TITLE_SCREEN);
            game.CloseWindow();
            Assert.Equal(0, game.WaitForExit());
        }

        using SKBitmap shared = SKBitmap.Decode(
            Assert.Single(Directory.GetFiles(Path.Combine(folder.Path, "Brindleway", "pictures"))));
        Assert.Equal((540, 960), (shared.Width, shared.Height));
        // The size alone would also fit a blank picture; more than a thousand colours would not.
        Assert.True(shared.Pixels.Distinct().Count() > 1000, "The shared picture is not one of the game.");

        using var next = RealGame.AtTitle<PageWatcher>(screen, folder.Path);
        Assert.Equal((best, true), WaitFor(next, ePage.TITLE_SCREEN).Saved);
    }

    /// <summary>
    /// WaitForLine hands back what follows the prefix, here the JSON after the page's name and a
    /// space.
    /// </summary>
    private static Sight WaitFor(RealGame game, ePage page) =>
        JsonSerializer.Deserialize<Sight>(game.WaitForLine($"{page} "))!;

    /// <summary>
    /// Clicks once for each line that says the game is still going, so the watcher inside the game
    /// sets the pace. The line that ends the loop already holds the results and is parsed here, as
    /// waiting for it again would find it consumed.
    /// </summary>
    private static Sight StrideBlindlyUntilDead(RealGame game)
    {
        string results = $"{ePage.RESULTS_SCREEN} ";
        string line;
        while (!(line = game.ReadLine()).StartsWith(results, StringComparison.Ordinal))
        {
            if (line == StillPlaying)
            {
                game.Click(s_openSpot.X, s_openSpot.Y);
            }
        }

        return JsonSerializer.Deserialize<Sight>(line[results.Length..])!;
    }

    /// <summary>
    /// Tells what a player sees whenever the title, the results or the settings come to rest or change.
    /// </summary>
    public sealed class PageWatcher : Probe
    {
        private const float SettleSeconds = 0.4f;

        private (ePage? Page, bool IsMusicOn, bool HasSheet) _seen;
        /// <summary>
        /// The largest value means that no report is due.
        /// </summary>
        private double _reportAt = double.MaxValue;
        private double _strideAt;

        protected internal override void OnFrame()
        {
            // The ids are nullable so that no match gives null and not the enum's zero value.
            // Their order decides when several pages are active at once: the settings win over the
            // results, and those over the title.
            ePage? page = Main.UIManager.IsTransitioning()
                ? null
                : new ePage?[] { ePage.SETTINGS_SCREEN, ePage.RESULTS_SCREEN, ePage.TITLE_SCREEN }
                    .FirstOrDefault(id => Main.UIManager.IsPageActive(id!.Value));
            (ePage?, bool, bool HasSheet) now =
                (page, Main.AudioManager.IsMusicEnabled(), UiOverlay.FrontSheet is not null);
            // A sheet gets its own delayed line and leaves the page's report alone, which is why
            // this comes before the general comparison.
            if (now.HasSheet != _seen.HasSheet)
            {
                After(SettleSeconds, () => Report(now.HasSheet ? SheetOpen : SheetClosed));
            }
            else if (now != _seen)
            {
                // Each further change moves the report back, so a page is described only after it
                // has been still for 0.4 seconds.
                _reportAt = Time.Now + SettleSeconds;
            }

            _seen = now;
            if (page is { } shown && Time.Now >= _reportAt)
            {
                // Cleared before reporting, so one change gives one line and not one per frame.
                _reportAt = double.MaxValue;
                Report($"{shown} {JsonSerializer.Serialize(Look(shown))}");
            }

            // At uneven intervals, or the walker could go round one safe spot for ever.
            if (Main.PrototypeGameManager.IsInGameplayState() && Time.Now >= _strideAt)
            {
                _strideAt = Time.Now + Rng.Cosmetic.Range(0.5f, 1.5f);
                Report(StillPlaying);
            }
        }

        private static Sight Look(ePage page)
        {
            // Taken from the text on the screen and not from the save data, so the test also
            // covers what the player is shown.
            UiText best =
                page == ePage.RESULTS_SCREEN ? Main.ResultsScreen.m_HighScoreText : Main.TitleScreen.m_HighscoreText;
            // ToDictionary throws if two buttons of a page share an id, so each id leads to
            // exactly one position.
            return new Sight(
                int.Parse(best.Text, CultureInfo.InvariantCulture),
                Main.AudioManager.IsMusicEnabled(),
                Main.UIManager.TryGetPage(page)!.Node.GetAllInTree<cButton>()
                    .ToDictionary(button => button.m_Button, button =>
                        InWindow(button.Node.Get<UiRect>().ScreenCenter)));
        }

        private static Spot InWindow(Vector2 pixel) => new((int)pixel.X, Screen.Height - (int)pixel.Y);
    }

    private sealed record Spot(int X, int Y);

    private sealed record Sight(int Best, bool IsMusicOn, Dictionary<eButton, Spot> Buttons)
    {
        /// <summary>
        /// Internal, which keeps it out of the JSON: the serializer writes public properties only
        /// by default.
        /// </summary>
        internal (int Best, bool IsMusicOn) Saved => (Best, IsMusicOn);

        public void Click(RealGame game, eButton button) => game.Click(Buttons[button].X, Buttons[button].Y);
    }
}
