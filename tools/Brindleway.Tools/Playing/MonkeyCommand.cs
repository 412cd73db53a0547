/*
 * Alternates stretches of random input with proof that the game still works. Each round runs the
 * monkey wild, then has a bot finish an island from wherever the monkey left the game. A
 * TimeoutException from any step ends the rounds and prints what is on screen. The result passes
 * only with an empty error log and no timeout.
 */
using System.CommandLine;

namespace Brindleway.Tools;

/// <summary>
/// Lets the monkey loose on the real game, headless, and checks now and then that it can still be played.
/// </summary>
internal sealed class MonkeyCommand : ToolCommand
{
    private const int FramesBetweenChecks = 5000;

    private readonly Option<int> _frames = new("--frames")
    {
        Description = "For how many frames the monkey runs wild.",
        DefaultValueFactory = _ => 20_000,
    };

    public MonkeyCommand()
        : base("monkey", "Random touches, back key, pause and resume; then checks that a run can still be played.") =>
        Add(AtLeastOne(_frames));

    protected override ToolResult Run(ParseResult arguments, GameSetup setup)
    {
        var game = new GameDriver(setup);
        int wanted = arguments.GetValue(_frames);
        int frames = 0;
        bool stuck = false;
        using (game)
        {
            try
            {
                game.WaitForTitle();
                var monkey = new Monkey(game);
                while (frames < wanted)
                {
                    // The last round takes what is left: 12,000 frames give rounds of 5000, 5000
                    // and 2000.
                    int round = Math.Min(FramesBetweenChecks, wanted - frames);
                    monkey.RunWild(round);
                    // Counts frames asked for: a round's last act may overrun, and frames spent in
                    // the proof are left out.
                    frames += round;
                    monkey.ProveStillPlayable();
                    int level = Main.SaveDataPlayer.GetLevel() + 1;
                    Progress($"{frames} frames, level {level}, {game.Log.Errors.Count} errors");
                }

                Progress($"Pages seen: {string.Join(", ", monkey.PagesSeen.Order())}");
            }
            catch (TimeoutException exception)
            {
                stuck = true;
                Progress(exception.Message);
                // Must run before the game is disposed, since it reads the live scene.
                ReportWhereStuck(game);
            }
        }

        // Prints each distinct message once, while the count in the result includes repeats.
        game.Log.Errors.Distinct().ToList().ForEach(Progress);
        return new ToolResult(new { frames, errors = game.Log.Errors.Count, stuck }, game.Log.Errors.IsEmpty && !stuck);
    }

    private static void ReportWhereStuck(GameDriver game)
    {
        Progress($"On screen: {string.Join(" | ", game.VisibleTexts())}");
        // A timeout may come before this manager exists.
        if (Main.PrototypeGameManager is { } run)
        {
            Progress($"Stuck in {Main.GameManager.m_State}, {run.GetState()}, {run.m_eSubState}");
            Progress($"On {IslandView.Layout.Name} the balls are at {IslandView.Pivot} and {IslandView.Orbiter}; "
                + $"grass stands at {string.Join(' ', IslandView.StandingGrass().Take(5))}");
        }
    }
}
