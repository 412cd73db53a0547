namespace Brindleway.Tests;

/// <summary>The base of the tests that play against a content server of their own.</summary>
public abstract class ServedGameTests : IDisposable
{
    protected const string GameFolder = "brindleway/google/";
    protected const string PromoFolder = "res/CrossPromo/live/";

    protected ContentServer Server { get; } = new();

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static cRemoteData Set(string name) => Main.RemoteDataManager.GetRemoteDataSetWithName(name)!;

    protected static string Tweakables(int runsForRateMe) =>
        $"<tweakables><numberOfRunsForRateMe>{runsForRateMe}</numberOfRunsForRateMe></tweakables>";

    /// <summary>
    /// The paths asked of a server since the last look, under one of its folders and without queries.
    /// </summary>
    protected static List<string> TakeRequests(LoopbackServer server, string folder = GameFolder)
    {
        List<string> paths =
        [
            .. server.Requests
                .Where(target => target.StartsWith(folder, StringComparison.Ordinal))
                .Select(target => target[folder.Length..].Split('?')[0]),
        ];
        server.Requests.Clear();
        return paths;
    }

    protected static void Relaunch(TestGame game, Action? whileClosed = null)
    {
        game.Relaunch(whileClosed);
        game.WaitForDownloads();
    }

    /// <summary>The game at its title, with its first poll over.</summary>
    protected TestGame Launch(GameSetup? setup = null, params string[] earlierRoots)
    {
        var game = TestGame.AtTitle(Server.Serving(setup ?? new GameSetup(), earlierRoots));
        game.WaitForDownloads();
        return game;
    }

    protected void GoOffline() => Server.Fault = _ => ServerFault.Error;
}
