namespace Brindleway.Tools;

/// <summary>What a chapter of the tour works with: it starts games and takes their pictures.</summary>
internal sealed class Tour(GameSetup setup, string folder) : IDisposable
{
    /// <summary>A tall phone, 9:19.5.</summary>
    public static readonly (int Width, int Height) TallSize = (450, 975);

    /// <summary>A tablet, 3:4.</summary>
    public static readonly (int Width, int Height) WideSize = (720, 960);

    private WindowedDriver? _game;

    /// <summary>
    /// The command's own setup, for a chapter to vary: <c>tour.Start(tour.Setup with { Dev = true })</c>.
    /// </summary>
    public GameSetup Setup => setup;

    public List<string> Pictures { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Ends the last game and starts another, at its title unless the loading page is wanted.</summary>
    public WindowedDriver Start(GameSetup? variant = null, bool waitForTitle = true)
    {
        EndGame();
        _game = new WindowedDriver(variant ?? setup);
        if (waitForTitle)
        {
            _game.WaitForTitle();
        }

        return _game;
    }

    /// <summary>Saves the game as it stands as NAME.png, at the highest quality.</summary>
    public void Picture(string name)
    {
        (int level, float scale) = (Screen.QualityLevel, Screen.RenderScale);
        (Screen.QualityLevel, Screen.RenderScale) = (5, 1);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), Png.Encode(_game!.Window.Capture()));
        _game.Window.ShowFrame();
        (Screen.QualityLevel, Screen.RenderScale) = (level, scale);
        Pictures.Add(name);
    }

    public void EndGame()
    {
        _game?.Dispose();
        Errors.AddRange(_game?.Log.Errors ?? []);
        _game = null;
    }

    public void Dispose() => EndGame();
}
