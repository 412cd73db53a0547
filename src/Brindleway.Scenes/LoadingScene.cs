namespace Brindleway.Scenes;

/// <summary>The small scene in which the app opens.</summary>
internal static class LoadingScene
{
    public static IEnumerable<Node> Build()
    {
        World.BeginLoad(GameScenes.Main).AllowActivation = true;
        World.BeginUnload(GameScenes.Loading);
        return [CoreObjects.Quality()];
    }
}
