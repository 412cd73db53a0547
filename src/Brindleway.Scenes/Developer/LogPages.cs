/*
 * Builds the two developer pages that list lines under categories, one for the console and one for
 * the user history. Console and History each lay out a card with two lists and their buttons, then
 * hand the page to a script that gets the lists' poolers. List makes a scroll view and its pooler,
 * and takes the row factory, such as ConsoleLine, that the pooler holds as its prefab. Line and
 * Category shape the rows of both pages on top of PaperRow, and the factories add each page's own
 * component.
 */
using static Brindleway.Scenes.DeveloperParts;
using static cButton;
using static cPage;

namespace Brindleway.Scenes;

/// <summary>The console and the user history: a short list of categories over a long list of lines.</summary>
internal static class LogPages
{
    private const float RowHeight = 46;
    /// <summary>
    /// Three and a half rows, or 161, so a list that starts at its top cuts the fourth row in half
    /// and hints at more below.
    /// </summary>
    private const float CategoriesHeight = 3.5f * RowHeight;

    public static Node Console()
    {
        // The click handlers capture this variable and not its value, so it can start as null and
        // be set once the card has given out the poolers. It must be set before the first click.
        cDebugConsoleScreen script = null!;
        Node page = Page(ePage.DEBUG_CONSOLE_SCREEN,
            Dimmer(),
            Card(
                ToolHeading("Console"),
                CloseButton(eButton.SHOW_DEBUG_CONSOLE),
                List("Categories", CategoriesHeight, ConsoleCategory, out cScrollFixedNodePooler categories),
                Tools(
                    ToolButton("All on", perRow: 3).OnClick(() => script.ToggleAll(true)),
                    ToolButton("All off", perRow: 3).OnClick(() => script.ToggleAll(false)),
                    ToolButton("Clear", perRow: 3).OnClick(() => script.ClearAll())),
                List("Messages", 8 * RowHeight, ConsoleLine, out cScrollFixedNodePooler messages,
                    Notice(Icons.Lock, "The console is disabled in this build.").As(out Node notice)),
                Tools(
                    ToolButton("Top").OnClick(() => script.SkipToTop()),
                    ToolButton("Bottom").OnClick(() => script.SkipToBottom()))));
        script = new() { m_ConsolePooler = messages, m_CategoryPooler = categories, m_DisabledMessage = notice };
        return page.RunBy(script);
    }

    public static Node History()
    {
        cUserHistoryScreen script = null!;
        Node page = Page(ePage.DEBUG_USER_HISTORY_SCREEN,
            Dimmer(),
            Card(
                ToolHeading("History"),
                CloseButton(eButton.SHOW_DEBUG_HISTORY),
                List("Categories", CategoriesHeight, HistoryCategory, out cScrollFixedNodePooler categories),
                Tools(
                    ToolButton("All on", perRow: 3).OnClick(() => script.ToggleAllOn()),
                    ToolButton("All off", perRow: 3).OnClick(() => script.ToggleAllOff()),
                    ToolButton("Times", perRow: 3).OnClick(() => script.ToggleTimeStamps())),
                List("Entries", 9 * RowHeight, HistoryLine, out cScrollFixedNodePooler entries),
                Note("This build records nothing of its own.")));
        script = new() { m_HistoryPooler = entries, m_CategoryPooler = categories };
        return page.RunBy(script);
    }

    /// <summary>
    /// Puts the title above a well that holds the scroll view. The nodes in "over" follow the view
    /// in the same well, so they lie in front of the rows; Console uses this for its notice.
    /// </summary>
    private static Node List(
        string title, float height, Func<Node> row, out cScrollFixedNodePooler list, params Node[] over)
    {
        // The view is 16 narrower than its well, and the well below is made 16 higher than the
        // view. PaperRow repeats this width, so change both together.
        Node view = ScrollArea(ContentWidth - 16, height, Box("Rows", 0, 0)).Named(title)
            .Scrolled(out cScrollViewScroller scroller);
        // The pooler gets the factory method itself, so no row is built here.
        list = view.Add(
            new cScrollFixedNodePooler { m_ScrollView = scroller, m_NodePrefab = row, m_iNodeMaxTotal = 0 });
        return Column(6, Section(title), Well(height + 16, [view, .. over]));
    }

    private static Node Notice(Sprite icon, string text) => Column(14, Picture(icon, 64, Palette.Fog), Note(text));

    /// <summary>
    /// The call to Line runs first and fills the out variables, which the component then takes.
    /// </summary>
    private static Node ConsoleLine() => Line(out UiText text, out UiImage stripe, out UiImage mark)
        .With(new cConsoleLine { m_Text = text, m_Background = stripe, m_CategoryColor = mark });

    private static Node HistoryLine() => Line(out UiText text, out UiImage stripe, out UiImage mark)
        .With(new cUserHistoryLine { m_Text = text, m_Background = stripe, m_CategoryColor = mark });

    private static Node ConsoleCategory() =>
        Category(out UiText text, out UiImage mark, out UiImage lamp, out UiButton button)
            .With(new cConsoleCategory { m_Text = text, m_ColorImage = mark, m_Image = lamp, m_Button = button });

    private static Node HistoryCategory() =>
        Category(out UiText text, out UiImage mark, out UiImage lamp, out UiButton button)
            .With(new cUserHistoryCategory { m_Text = text, m_ColorImage = mark, m_Image = lamp, m_Button = button });

    /// <summary>The script's two greys are thinned to stripes that dark text can be read on.</summary>
    private static Node Line(out UiText text, out UiImage stripe, out UiImage mark) =>
        PaperRow(out text, out mark,
            Plate(Palette.Fog, 0, 0, 10).Stretched(0, 2, 0, 2).With(new UiGroup { Opacity = 0.22f })
                .Giving(out stripe));

    /// <summary>
    /// The button is on the whole row, not on the lamp. The lamp is 18 wide in a socket of 26,
    /// which leaves a rim of 4.
    /// </summary>
    private static Node Category(out UiText text, out UiImage mark, out UiImage lamp, out UiButton button) =>
        PaperRow(out text, out mark,
                Plate(Palette.Fog, 26, 26).At(Anchor.Right, -24)
                    .Containing(Plate(Palette.Leaf, 18, 18).Giving(out lamp)))
            .With(button = new UiButton());

    /// <summary>
    /// Later children lie in front, so the decoration covers the paper but stays behind the mark
    /// and the text. An inset of 2 above and below makes the paper 42 high in a row of 46.
    /// </summary>
    private static Node PaperRow(out UiText text, out UiImage mark, Node decoration) =>
        Box("Row", ContentWidth - 16, RowHeight,
                Plate(Palette.Paper, 0, 0, 10).Stretched(0, 2, 0, 2),
                decoration,
                Plate(Palette.Fog, 8, 26).At(Anchor.Left, 14).Giving(out mark),
                Caption(Plain(), 21).Aligned(Anchor.Left).Wrapping().Stretched(30, 3, 12, 3).Giving(out text))
            .HeldBy(Anchor.Top);
}
