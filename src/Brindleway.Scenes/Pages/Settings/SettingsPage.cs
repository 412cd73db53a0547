/*
 * Builds two layouts of the settings and wires both to the same script class, cSettingsScreen.
 * Each form lays out its page, keeps the off markers of its four toggles and passes them to
 * AsSettings, which looks up the remaining parts in the finished tree, adds the two developer
 * buttons and attaches the script. A form must therefore contain a SafeArea, the login and privacy
 * links, the version text and a slider. Quality, Links and Version supply these shared parts.
 */
using static cButton.eButton;

namespace Brindleway.Scenes;

/// <summary>The settings page.</summary>
internal static class SettingsPage
{
    /// <summary>The first form: a card of switches over the island.</summary>
    public static Node Build()
    {
        // Made ahead of the tree because the array is split into two rows, language with credits
        // and login with privacy.
        Node[] links = Links(Palette.Sea, 228, 72);
        Node page = Page(cPage.ePage.SETTINGS_SCREEN,
            Dimmer(),
            SafeArea(Card(
                Heading("UI/Settings/Title"),
                CloseButton(SETTINGS_SCREEN_LEAVE),
                Column(12,
                    Toggle(Icons.Music, "UI/Settings/Music", TOGGLE_MUSIC, out Node musicOff),
                    Toggle(Icons.Speaker, "UI/Settings/Sounds", TOGGLE_SFX, out Node soundsOff),
                    Toggle(Icons.Vibration, "UI/Settings/Vibration", SETTINGS_HAPTICS_TOGGLE, out Node hapticsOff),
                    Toggle(
                        Icons.Battery, "UI/Settings/BatterySaver", SETTINGS_TOGGLE_BATTERY_SAVER, out Node saverOff)),
                Quality(),
                Column(16, Row(16, links[..2]), Row(16, links[2..])),
                Version(Caption(Plain(), 22).Tinted(Palette.SoftInk))).At(0, -12)));
        return page.AsSettings(musicOff, soundsOff, hapticsOff, saverOff);
    }

    /// <summary>The second form: a violet page of its own, with a row of icons and a list.</summary>
    public static Node BuildSecondForm()
    {
        // Here the links form one column and need no splitting. Music and sounds also change their
        // names while they are off, which the first form does not do.
        Node page = Page(cPage.ePage.SETTINGS_A_B_SCREEN,
            Backdrop(Palette.Plum.Darker(), Palette.Plum.Lighter()),
            SafeArea(
                RoundButton(Icons.Back, SETTINGS_SCREEN_LEAVE, size: 76).At(Anchor.TopLeft, 66, -78).AnswersBackKey(),
                HudLook.Ribbons.Shout("UI/Settings/Title", 60).Sized(380, 80).At(Anchor.Top, 0, -76),
                Column(30,
                    Row(8,
                        NamedToggle(Icons.Music, "UI/Settings/Music", TOGGLE_MUSIC, out Node musicOff)
                            .WhileOff("UI/Settings/NoMusic", cTextUpdater.eText.SETTINGS_MUSIC),
                        NamedToggle(Icons.Speaker, "UI/Settings/Sounds", TOGGLE_SFX, out Node soundsOff)
                            .WhileOff("UI/Settings/NoSounds", cTextUpdater.eText.SETTINGS_SFX),
                        NamedToggle(
                            Icons.Vibration, "UI/Settings/Vibration", SETTINGS_HAPTICS_TOGGLE, out Node hapticsOff),
                        NamedToggle(
                            Icons.Battery, "UI/Settings/Battery", SETTINGS_TOGGLE_BATTERY_SAVER, out Node saverOff)),
                    Slab(Palette.Paper, radius: 40).Sized(CardWidth, 204).Containing(Quality().At(0, 4)),
                    Column(14, Links(Palette.Paper, CardWidth, 82))).At(0, -16).SlidesIn(160, 0),
                Version(Label(Plain(), 24)).At(Anchor.Bottom, 0, 48)));
        return page.AsSettings(musicOff, soundsOff, hapticsOff, saverOff);
    }

    /// <summary>
    /// Needs the finished page, and may be called just once for it, since a second call would add
    /// the developer buttons again.
    /// </summary>
    private static Node AsSettings(this Node page, Node musicOff, Node soundsOff, Node hapticsOff, Node saverOff)
    {
        // First throws if no node has the name, so a missing part shows up as soon as the page is
        // built. The links are found by the name of their button id, and hidden nodes have to be
        // found as well, since the privacy link starts hidden.
        Node Part(string name) => page.Tree().First(node => node.Name == name);

        Node capture = Part("SafeArea").AddChild(
            IconButton(Icons.Camera, CM_MENU, Palette.Ink, 64).At(Anchor.BottomRight, -48, 48));
        // The flag is the reverse of developer mode: true for ordinary players, false for a
        // developer.
        Part("SafeArea").AddChild(
            IconButton(Icons.Gamepad, NATIVE_TEST_SCREEN_ENTER, Palette.Ink, 64).At(Anchor.BottomLeft, 48, 48)
                .With(new cDisableOnDevice { m_DisableOnStoreBuild = !Device.Current.IsDeveloperMode }));

        // This is the slider made by Quality. A second slider placed earlier in a form could be
        // taken for it.
        UiSlider slider = page.FindInTree<UiSlider>()!;
        var script = new cSettingsScreen
        {
            m_bABScreen = page.Get<cPage>().m_Page == cPage.ePage.SETTINGS_A_B_SCREEN,
            m_CM = capture,
            m_GooglePlayButton = Part(nameof(NATIVE_SERVICE_LOGIN)),
            m_MusicDisabledHolder = musicOff,
            m_SoundDisabledHolder = soundsOff,
            m_HapticDisabledHolder = hapticsOff,
            m_BatterySaverDisabledHolder = saverOff,
            m_PrivacyHolder = Part(nameof(SHOW_PRIVACY_POLICY)),
            m_QualitySlider = slider,
            m_PlayerCohortText = Part(nameof(Version)).Get<UiText>(),
        };
        // The event's own value is dropped, because the script's method takes the slider itself.
        slider.ValueChanged += _ => script.OnQualitySliderChanged(slider);

        // The script hides the way to the capture page; for a developer it comes back whenever the page is shown.
        return page.RunBy(script, new cOnEnable { m_EnableObjects = Device.Current.IsDeveloperMode ? [capture] : [] });
    }

    /// <summary>
    /// The icon and its off marker sit at the top and the words at the foot. Four such boxes with
    /// gaps of 8 make a row 552 wide.
    /// </summary>
    private static Node NamedToggle(Sprite icon, Words words, cButton.eButton id, out Node offMarker) =>
        Box("Toggle", 132, 160,
            IconToggle(icon, id, out offMarker, size: 116).At(Anchor.Top, 0, -58),
            Label(words, 24).Sized(124, 34).At(Anchor.Bottom, 0, 14));

    /// <summary>Gives a toggle another name for as long as its setting is off.</summary>
    private static Node WhileOff(this Node toggle, string term, cTextUpdater.eText setting)
    {
        // The usual name is read from the label itself, so the toggle must have been built with a
        // term and not with plain text. For music the pair becomes UI/Settings/Music and
        // UI/Settings/NoMusic.
        toggle.Giving(out UiText name);
        name.Node.Add(new cTextUpdater
        {
            m_TextType = setting,
            m_SettingTerms = (name.Term!, term),
            m_bRefreshOnPageTransition = true,
        });
        return toggle;
    }

    /// <summary>
    /// The slider's ends are the enum's LOW and HIGH values, and the three words below mark its
    /// left end, middle and right end. A change in the number of quality levels would need the
    /// stops changed too.
    /// </summary>
    private static Node Quality() =>
        Column(0,
            Caption("UI/Settings/Graphics", 30),
            Slider((int)cQualityManager.eQuality.LOW, (int)cQualityManager.eQuality.HIGH)
                .With(new cSlider { m_Slider = cSlider.eSlider.GRAPHICS_QUALITY, m_bAccessSliderGlobally = true }),
            Box("Stops", ContentWidth, 32,
                Stop("UI/Settings/Low", Anchor.Left),
                Stop("UI/Settings/Medium", Anchor.Center),
                Stop("UI/Settings/High", Anchor.Right)));

    /// <summary>
    /// One vector serves as pivot, anchor and text alignment, so Low lies flush with the left end
    /// and High with the right.
    /// </summary>
    private static Node Stop(Words words, Vector2 side) =>
        Caption(words, 24).Sized(150, 32).HeldBy(side).At(side).Aligned(side).Tinted(Palette.SoftInk);

    /// <summary>
    /// The order matters to the first form, which cuts the array after the second link. Privacy
    /// starts hidden and reaches the script as m_PrivacyHolder.
    /// </summary>
    private static Node[] Links(Color color, float width, float height) =>
    [
        TextButton("UI/Settings/Language", color, LANGUAGE_SELECT_ENTER, Icons.Globe, width, height),
        TextButton("UI/Settings/Credits", color, CREDITS_SCREEN_ENTER, Icons.Heart, width, height),
        TextButton("Log In", color, NATIVE_SERVICE_LOGIN, Icons.Person, width, height).ShowingLoginStatus(),
        TextButton("UI/Settings/Privacy", color, SHOW_PRIVACY_POLICY, Icons.Shield, width, height).Hidden(),
    ];

    /// <summary>
    /// The name set here is the one AsSettings searches for; nameof ties both to this method, so a
    /// rename keeps them equal.
    /// </summary>
    private static Node Version(Node text) => text.Named(nameof(Version));
}
