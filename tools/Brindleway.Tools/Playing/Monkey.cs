namespace Brindleway.Tools;

/// <summary>Does at random whatever a player can do to the game, at any moment and at any pace.</summary>
internal sealed class Monkey
{
    private readonly GameDriver _game;
    private readonly Random _random;

    /// <summary>Each act as many times as it is likely.</summary>
    private readonly Action[] _acts;

    public Monkey(GameDriver game)
    {
        _game = game;
        _random = new Random(game.Options.Seed ?? 0);
        (Action Act, int Weight)[] weighted =
        [
            (TapAControl, 24),
            (() => game.Tap(AnyPlace()), 14),
            (() => game.Step(_random.Next(1, 40)), 26),
            (() => game.PressKey(Key.Escape), 6),
            (Swipe, 5),
            (() => game.Touch((TouchPhase)_random.Next((int)TouchPhase.Cancelled + 1), AnyPlace()), 6),
            (DrumWithinOneFrame, 6),
            (PlayAWhile, 2),
            (HurryOn, 6),
            (LeaveAndComeBack, 3),
        ];
        _acts = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];
    }

    /// <summary>The pages that the monkey has come across.</summary>
    public HashSet<cPage.ePage> PagesSeen { get; } = [];

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    private static bool IsInPlay => Run.IsPlayingIsland && !Input.IsTakenByOverlay
        && Main.GameManager.m_State == cGameManager.eState.PLAYING && !Main.UIManager.IsTransitioning();

    public void RunWild(int frames)
    {
        for (long end = Time.FrameCount + frames; Time.FrameCount < end;)
        {
            _acts[_random.Next(_acts.Length)]();
            PagesSeen.UnionWith(Enum.GetValues<cPage.ePage>().Where(_game.IsShowing));
        }

        _game.Touch(TouchPhase.Ended, AnyPlace());
    }

    /// <summary>Finds a way into a run from wherever the game is, and has the bot finish an island.</summary>
    /// <exception cref="TimeoutException">The game is stuck.</exception>
    public void ProveStillPlayable()
    {
        // The monkey may have left the walker where the bot dies or dares not step, so one failure proves nothing.
        const int Attempts = 5;
        const float SecondsForAnIsland = 240;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            FindWayIntoRun();
            double giveUpAt = Time.UnscaledNow + SecondsForAnIsland;
            new Bot(_game).PlayUntil(() => !Run.IsPlayingIsland || Time.UnscaledNow > giveUpAt, SecondsForAnIsland + 1);
            if (Run.IsPlayingIsland)
            {
                _game.Tap(Bot.OpenSpot);
            }
            else if (Run.GetState() != cPrototypeGameManager.eState.DEAD)
            {
                return;
            }
        }

        throw new TimeoutException($"The bot finished no island in {Attempts} attempts.");
    }

    private void FindWayIntoRun()
    {
        const int Tries = 400;
        for (int tries = 0; !IsInPlay; tries++)
        {
            if (tries == Tries)
            {
                throw new TimeoutException("No way leads to a run.");
            }

            Action[] ways = [TapAControl, Swipe, () => _game.PressKey(Key.Escape), () => _game.Tap(Bot.OpenSpot)];
            ways[_random.Next(ways.Length)]();
            for (int frame = 0; frame < 45 && !IsInPlay; frame++)
            {
                _game.Step();
            }
        }
    }

    /// <summary>A little beyond the picture too, as in a letterboxed window.</summary>
    private Vector2 AnyPlace() => new Vector2(_random.Range(-0.05f, 1.05f), _random.Range(-0.05f, 1.05f)) * Screen.Size;

    private Vector2 AnyControl() => _game.PressableControls() is { Count: > 0 } controls
        ? controls[_random.Next(controls.Count)].Rect.ScreenCenter
        : AnyPlace();

    private void TapAControl() => _game.Tap(AnyControl());

    private void Swipe() => _game.Drag(AnyPlace(), AnyPlace(), _random.Next(1, 20));

    /// <summary>
    /// Several presses, and perhaps the back key, before the game has had a frame to answer the first.
    /// </summary>
    private void DrumWithinOneFrame()
    {
        Vector2 place = AnyControl();
        for (int taps = _random.Next(2, 5); taps > 0; taps--)
        {
            Input.ReportTouch(TouchPhase.Began, place);
            Input.ReportTouch(TouchPhase.Ended, place);
            place = _random.Next(2) == 0 ? place : AnyControl();
        }

        if (_random.Next(4) == 0)
        {
            Input.ReportKey(Key.Escape);
        }

        _game.Step();
    }

    /// <summary>
    /// Random taps drown the walker at once; these stretches bring fever and the ends of islands within reach.
    /// </summary>
    private void PlayAWhile()
    {
        var bot = new Bot(_game);
        for (int frames = _random.Next(900); frames > 0 && IsInPlay; frames--)
        {
            bot.Act();
            _game.Step();
        }
    }

    /// <summary>
    /// The one short cut: it finishes a few islands at a stroke, so that levels and their rewards come round.
    /// </summary>
    private void HurryOn()
    {
        var bot = new Bot(_game);
        for (int islands = _random.Next(1, 6); IsInPlay && !Main.Player.IsInTutorial; islands--)
        {
            _game.MowEverything();
            if (islands == 1)
            {
                return;
            }

            bot.PlayUntil(() => Run.IsPlayingIsland || !Run.IsInGameplayState() || Input.IsTakenByOverlay, seconds: 30);
        }
    }

    private void LeaveAndComeBack()
    {
        _game.Minimise();
        _game.Clock.Advance(TimeSpan.FromMinutes(Math.Pow(_random.NextDouble(), 6) * 600));
        _game.Step(_random.Next(3));
        _game.Restore();
    }
}
