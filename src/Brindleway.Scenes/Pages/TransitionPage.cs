namespace Brindleway.Scenes;

/// <summary>The cover that hides a change of scene. It lifts by itself.</summary>
internal static class TransitionPage
{
    public static Node Build() =>
        Page(cPage.ePage.TRANSITION_SCREEN,
            Backdrop(),
            Logo.Still(520).At(0, 90).PopsIn(),
            Picture(Icons.Flower, 84).At(0, -90).With(new cRotate { m_fSpeed = -240 }));
}
