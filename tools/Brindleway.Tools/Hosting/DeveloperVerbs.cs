namespace Brindleway.Tools;

/// <summary>What a developer does in a game that was started in developer mode.</summary>
public static class DeveloperVerbs
{
    /// <summary>
    /// Opens the developer's overlay by its tab, unless it is up, and presses the tool with these words.
    /// </summary>
    public static void OpenTool(this GameDriver game, string words)
    {
        if (!game.IsShowing(cPage.ePage.FRAMERATE_OVERLAY_SCREEN))
        {
            game.Press(cButton.eButton.SHOW_DEBUG_INFO);
        }

        game.Press(words);
        game.Step();
        game.WaitForPages();
    }

    /// <summary>Where the debug bar shows these words.</summary>
    public static Vector2 PlaceOnBar(this GameDriver game, string words) =>
        World.Root.FindInTree<ImmediateGui>()!.Node.GetAllInTree<UiText>()
            .Single(text => text.IsRunning && text.Text == words).Rect.ScreenCenter;

    public static void TapOnBar(this GameDriver game, string words)
    {
        game.Tap(game.PlaceOnBar(words));
        game.Step();
    }
}
