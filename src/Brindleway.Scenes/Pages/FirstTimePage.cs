namespace Brindleway.Scenes;

/// <summary>The two prompts for a first-time player. They lie over the run and take no touches.</summary>
internal static class FirstTimePage
{
    public static Node Build() =>
        Page(cPage.ePage.F_T_U_E_SCREEN,
            SafeArea(
                Prompt("UI/FirstTime/TapToStart").As(out Node start),
                Prompt("UI/FirstTime/TapToRetry").Hidden().As(out Node retry)))
        .RunBy(new cFTUEScreen { m_TapToStart = start, m_TapToRetry = retry });

    private static Node Prompt(Words words) =>
        Box("Prompt", 0, 0, Picture(Icons.Finger, 120).At(0, 110).Pulsing(0.08f), Headline(words, 52))
            .At(Anchor.Bottom, 0, 200);
}
