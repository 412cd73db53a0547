namespace Brindleway.Scenes;

/// <summary>The small scene in which the app opens.</summary>
internal static class LoadingScene
{
    public static IEnumerable<Node> Build() =>
    [
        CoreObjects.Quality(),
        LoadingPage.Build(out UiSlider progress).With(new cLoadingScreen { m_ProgressSlider = progress }),
    ];
}
