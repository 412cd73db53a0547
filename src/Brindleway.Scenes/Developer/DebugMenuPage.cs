/*
 * Builds a card that holds a list of category buttons and, next to it, a hidden panel for each
 * category. Build makes the empty list first; Category then fills it as a side effect while
 * returning the panel, and a click swaps the list for that panel. The rows come from small helpers
 * that wrap a button or a value and attach the matching debug component. Rows made by Opener hide
 * the menu before they run their action, and are usable only if the title page was active when
 * they were enabled.
 */
using System.Globalization;
using static Brindleway.Scenes.DeveloperParts;
using static cButton;
using static cPage;

namespace Brindleway.Scenes;

/// <summary>The debug menu: a list of categories, each with a panel of rows that are authored here.</summary>
internal static class DebugMenuPage
{
    private const float RowGap = 12;

    private static readonly Sprite s_leftChevron = new(Icons.Forward.Shapes.Select(shape => shape.Turned(180)));

    public static Node Build()
    {
        Node categories = Column(RowGap);
        // The elements are evaluated in order, so this array also sets the order of the buttons in
        // the list.
        Node[] panels =
        [
            Category(categories, "Hidden pages", Icons.Info, HiddenPages()),
            Category(categories, "Rating", Icons.Heart, RatingAnswers()),
            Category(categories, "Example rows", Icons.Gear, ExampleRows().With(new cDebugMenuExample())),
            Category(categories, "Example path", Icons.Podium, SampleLevelPath.Build()),
        ];
        return Page(ePage.DEBUG_MENU_SCREEN,
                Dimmer(),
                Card([ToolHeading("Debug menu"), CloseButton(eButton.SHOW_DEBUG_MENU), categories, .. panels]))
            .RunBy(new cDebugMenu(), new cDebugMessageLog());
    }

    /// <summary>The pages that no button of a player's leads to.</summary>
    private static Node HiddenPages() => Column(RowGap,
        Tools(
            Opener("Native test", eButton.NATIVE_TEST_SCREEN_ENTER, () => Hide(Main.TitlePage)),
            Opener("Characters", eButton.CHARACTER_SELECT_ENTER),
            Opener("Message", open: () => Show(ePage.VANTREL_MESSAGE_SCREEN)),
            Opener("Rate me", open: () => Show(cPopupManager.ePopup.RATE_ME_SCREEN_TITLE)),
            Opener("Notifications", open: () => Show(ePage.ALLOW_NOTIFICATIONS_SCREEN)),
            Opener("Consent", open: () => Show(ePage.PRIVACY_SCREEN)),
            Opener("No adverts", open: () => Show(cPopupManager.ePopup.NO_AD_POPUP)),
            Opener("Video loading", open: () => Show(ePage.VIDEO_LOADING_SCREEN)),
            Opener("Advert removal", open: OfferAdvertRemoval)),
        Note("These open from the title page only."));

    /// <summary>Answers the rate-me question without its pages.</summary>
    private static Node RatingAnswers()
    {
        // One instance both answers the clicks and is attached to the node, so the buttons act on
        // the component that is in the tree.
        var responder = new cRateMeButtonResponder();
        return Tools(
                Action(ToolButton("Rate now")).OnClick(responder.DoRateMe),
                Action(ToolButton("Never ask")).OnClick(responder.DontRateMe))
            .With(responder);
    }

    private static Node ExampleRows()
    {
        Node speed = Editable("Game speed", out cDebugEditable row);
        void SetSpeed(float scale)
        {
            // Halving and doubling stop at the limits: from 1, "More" gives 2 and then stays
            // there, while "Less" gives 0.5, then 0.25, and stays. The label is written from the
            // stored scale, not from the one asked for.
            Time.Scale = Math.Clamp(scale, 0.25f, 2);
            row.m_ValueText.Text = Time.Scale.ToString("0.##", CultureInfo.InvariantCulture);
        }

        row.m_LeftButton.Clicked += () => SetSpeed(Time.Scale / 2);
        row.m_RightButton.Clicked += () => SetSpeed(Time.Scale * 2);
        return Column(RowGap,
            Readout("Application", Device.Current.Settings.ApplicationId, out UiText name, out UiText value)
                .With(new cDebugLabel { m_NameText = name, m_ValueText = value }),
            speed,
            Action(ToolButton("Normal speed", perRow: 1)).OnClick(() => SetSpeed(1)));
    }

    /// <summary>Adds a category's button to the list, and gives its panel.</summary>
    private static Node Category(Node categories, string title, Sprite icon, Node rows)
    {
        Node panel = Column(RowGap,
            Section(title).Giving(out UiText heading).With(new cDebugSpacer { m_Text = heading }),
            rows,
            ToolButton("Back", icon: Icons.Back, perRow: 1).As(out Node back)).Hidden();
        // Added only now because it needs the panel, which had to be built around this button
        // first.
        back.Add(new cDebugCategoryBack { m_CategoriesPanel = categories, m_CategoryPanel = panel });
        // AddChild hands back the added button, so the rest of the chain works on that and not on
        // the list.
        categories.AddChild(ToolButton(title, icon: icon, perRow: 1))
            .Giving(out UiButton button).Giving(out UiText text)
            .With(new cDebugCategoryButton { m_CategoryButton = button, m_CategoryText = text })
            .OnClick(() => (categories.Active, panel.Active) = (false, true));
        return panel.With(new cDebugCategoryPanel
        {
            m_CategoryLayoutGroup = panel.Get<UiLayout>(),
            m_BackButton = back.Get<UiButton>(),
            m_CategoryContent = rows,
        });
    }

    private static Node Action(Node button) =>
        button.Giving(out UiText text).With(new cDebugAction { m_Button = button.Get<UiButton>(), m_Text = text });

    /// <summary>
    /// The row component is created last, once the out variables hold its four parts, and leaves
    /// through the out parameter so that the caller can attach clicks. The offsets -170, -104 and
    /// -38 are 66 apart; move them together.
    /// </summary>
    private static Node Editable(string name, out cDebugEditable row) =>
        Well(72,
                Note(name).Aligned(Anchor.Left).Stretched(18, 0, ContentWidth / 2, 0).Giving(out UiText nameText),
                RoundButton(s_leftChevron, size: 48).Named("Less").At(Anchor.Right, -170, 2).Giving(out UiButton less),
                Caption(Plain("1"), 26).Sized(76, 40).At(Anchor.Right, -104).Giving(out UiText valueText),
                RoundButton(Icons.Forward, size: 48).Named("More").At(Anchor.Right, -38, 2).Giving(out UiButton more))
            .With(row = new()
            {
                m_LeftButton = less,
                m_RightButton = more,
                m_NameText = nameText,
                m_ValueText = valueText,
            });

    /// <summary>
    /// A row may have a button id, an action or both: "Characters" has just the id, "Message" just
    /// the action. The group is added because UsableAtTitleOnly fetches it, like the button, from
    /// its own node.
    /// </summary>
    private static Node Opener(string text, eButton id = eButton.NOT_SET, Action? open = null) =>
        Action(ToolButton(text, id)).With(new UiGroup(), new UsableAtTitleOnly()).OnClick(() =>
        {
            Hide(ePage.DEBUG_MENU_SCREEN);
            open?.Invoke();
        });

    /// <summary>The offer leads on to a stored state, which must be the title.</summary>
    private static void OfferAdvertRemoval()
    {
        // The state to follow is named before the advert state starts.
        Main.GameManager.StartStateAfterAds("DebugMenu", cGameManager.eState.TITLE_SCREEN);
        Main.GameManager.StartState(cGameManager.eState.SHOWING_ADS);
    }

    /// <summary>
    /// These helpers look up the managers at the click, not while the menu is being built.
    /// </summary>
    private static void Show(ePage page) => Main.UIManager.ShowPage(page);

    private static void Show(cPopupManager.ePopup popup) => Main.PopupManager.TryShowPopup(popup, false, false);

    private static void Hide(ePage page) => Main.UIManager.HidePage(page);

    /// <summary>The hidden pages all lead back to the title, which would strand a run.</summary>
    private sealed class UsableAtTitleOnly : Component
    {
        protected override void OnEnable()
        {
            // Judged when the row is enabled and not on each frame, so the result holds until it
            // is next enabled.
            bool isAtTitle = Main.UIManager.IsPageActive(Main.TitlePage);
            Node.Get<UiButton>().Enabled = isAtTitle;
            // Fading alone would leave the button working; the line above is what disables it.
            // Opacities multiply up the tree, so inside a group at 0.5 this row would show at 0.4
            // × 0.5 = 0.2.
            Node.Get<UiGroup>().Opacity = isAtTitle ? 1 : 0.4f;
        }
    }
}
