namespace Brindleway.Scenes;

/// <summary>The game as a host sees it: two scenes, of which the loading scene opens first.</summary>
public static class GameScenes
{
    public const string Loading = "Loading";
    public const string Main = "Main";

    /// <summary>Loading is over, and the title page stands still.</summary>
    public static bool IsTitleUp => World.IsLoaded(Main) && !World.IsLoaded(Loading)
        && global::Main.GameManager.m_State == cGameManager.eState.TITLE_SCREEN
        && !global::Main.UIManager.IsTransitioning();

    /// <summary>Starts the game afresh on a device, whatever ran in this process before.</summary>
    public static Engine Boot(Device device)
    {
        var engine = new Engine(device, new Dictionary<string, SceneBuilder>
        {
            [Loading] = LoadingScene.Build,
            [Main] = MainScene.Build,
        });
        Audio.Library = AudioSetup.Library;
        StaticState.Reset();
        Engine.Open(Loading);
        return engine;
    }
}
