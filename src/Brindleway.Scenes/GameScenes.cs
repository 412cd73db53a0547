namespace Brindleway.Scenes;

/// <summary>The game as a host sees it: two scenes, of which the loading scene opens first.</summary>
public static class GameScenes
{
    public const string Loading = "Loading";
    public const string Main = "Main";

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
