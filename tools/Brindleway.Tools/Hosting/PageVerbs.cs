namespace Brindleway.Tools;

/// <summary>Reading and pressing the UI as a player does: by what is on screen, and by taps at its place.</summary>
public static class PageVerbs
{
    /// <summary>The page is on screen, if only easing in or out.</summary>
    public static bool IsShowing(this GameDriver game, cPage.ePage page) =>
        Main.UIManager?.TryGetPage(page)?.IsPageActive() == true;

    /// <summary>Steps until no page eases in or out and the transition cover has done its work.</summary>
    public static void WaitForPages(this GameDriver game) =>
        game.WaitUntil(() => !Main.UIManager.IsTransitioning() && !Main.GameManager.IsTransitioning());

    /// <summary>Steps until the page is up and the pages are at rest.</summary>
    public static void WaitForPage(this GameDriver game, cPage.ePage page)
    {
        game.WaitUntil(() => game.IsShowing(page), description: $"the page {page}");
        game.WaitForPages();
    }

    /// <summary>Waits until a button with that id can be pressed, and taps it.</summary>
    public static void Press(this GameDriver game, cButton.eButton id) =>
        game.Press(control => control.Node.Find<cButton>()?.m_Button == id, id.ToString());

    /// <summary>The same for a control, on a page or a sheet, by its node's name or by the words on it.</summary>
    public static void Press(this GameDriver game, string nameOrWords) => game.Press(Called(nameOrWords), nameOrWords);

    public static void Press(this GameDriver game, UiControl control) =>
        game.Press(candidate => candidate == control, control.Node.Name);

    /// <summary>A tap on a button with that id would reach it now.</summary>
    public static bool CanPress(this GameDriver game, cButton.eButton id) =>
        Reachable(control => control.Node.Find<cButton>()?.m_Button == id) is not null;

    public static bool CanPress(this GameDriver game, string nameOrWords) => Reachable(Called(nameOrWords)) is not null;

    /// <summary>Every control that a tap would reach now.</summary>
    public static List<UiControl> PressableControls(this GameDriver game) =>
        [.. Running<UiControl>().Where(control => control.IsUsable && TapReaches(control))];

    /// <summary>Replaces what a text field holds, and presses Enter.</summary>
    public static void TypeInto(this GameDriver game, string fieldName, string text)
    {
        UiControl field = game.Press(Called(fieldName), fieldName);
        foreach (char _ in ((UiTextField)field).Text)
        {
            Input.ReportKey(Key.Backspace);
        }

        Input.ReportText(text);
        game.PressKey(Key.Enter);
    }

    /// <summary>Stores a developer's message as a download from the content server would.</summary>
    public static void ReceiveMessage(this GameDriver game, string title, string text, string link)
    {
        Preferences.SetString("crc_vt_message_title_key", title);
        Preferences.SetString("crc_vt_message_message_key", text);
        Preferences.SetString("crc_vt_message_url_key", link);
    }

    /// <summary>What every active text says, from the back of the screen to the front.</summary>
    public static List<string> VisibleTexts(this GameDriver game) =>
        [.. Running<UiText>().Select(text => text.Text).Where(text => text.Length > 0)];

    private static UiControl Press(this GameDriver game, Predicate<UiControl> isWanted, string description)
    {
        game.WaitUntil(() => Reachable(isWanted) is not null, description: $"'{description}' to be pressable");
        UiControl control = Reachable(isWanted)!;
        game.Tap(control.Rect.ScreenCenter);
        return control;
    }

    private static Predicate<UiControl> Called(string nameOrWords) => control =>
        control.Node.Name == nameOrWords
            || (control is not UiScrollView && control.Node.FindInTree<UiText>()?.Text == nameOrWords);

    private static UiControl? Reachable(Predicate<UiControl> isWanted) =>
        Running<UiControl>().LastOrDefault(control => control.IsUsable && isWanted(control) && TapReaches(control));

    private static bool TapReaches(UiControl control)
    {
        bool onSheet = Input.IsTakenByOverlay;
        bool isHeard = onSheet || (UiEventSystem.Current is not null && Main.GameManager?.IsTransitioning() != true);
        return isHeard && UiRay.FrontHit(control.Rect.ScreenCenter, onSheet)?.FindInParents<UiControl>() == control;
    }

    private static IEnumerable<T> Running<T>()
        where T : Component =>
        UiCanvas.InDrawOrder.ToArray().SelectMany(canvas => canvas.Node.GetAllInTree<T>())
            .Where(found => found.IsRunning).Distinct();
}
