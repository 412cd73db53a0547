namespace Brindleway.Scenes;

/// <summary>The developer tools' objects in the main scene.</summary>
internal static class DeveloperObjects
{
    private const string BarName = "DebugBar";

    /// <summary>In front of every page.</summary>
    private const int BarSortingOrder = 1000;

    public static cIMGUIBar Bar => World.FindNode(BarName)!.Get<cIMGUIBar>();

    public static Node Registries() => new Node("Registries").Containing(
        new Node("CharacterManager").With(new cCharacterManager()),
        new Node("DebugConsole").With(new cDebugConsoleManager
        {
            m_ColourLookups =
            [
                new("Log", Palette.Sea),
                new("Warning", Palette.Accent),
                new("Error", Palette.Berry),
                new("Assert", Palette.Berry),
                new("Exception", Palette.Berry),
            ],
        }),
        new Node("UserHistoryManager").With(new cUserHistoryManager
        {
            m_ColourLookups = [new("Menu", Palette.Sea), new("Currency", Palette.Accent)],
        }));

    /// <summary>The only ways into the developer pages. A player's scene has none of them.</summary>
    public static Node Controls() => Device.Current.IsDeveloperMode
        ? new Node("DeveloperControls").With(new cDeveloperTapShield()).Containing(Tab(), DebugBar())
        : new Node("DeveloperControls");

    /// <summary>It lies just behind the page that it opens, so the dimmers of the pages after that cover it.</summary>
    private static Node Tab() => ScreenCanvas(
        "DeveloperTab",
        Array.FindIndex(PageList.DrawOrder(), page => page.m_Type == cPage.ePage.FRAMERATE_OVERLAY_SCREEN),
        Pressable(cButton.eButton.SHOW_DEBUG_INFO, 46, 72,
            Slab(Palette.Plum, 18, lip: 6).Stretched(0, 0, -24, 0),
            Picture(Icons.Wrench, 30).At(1, 3)).HeldBy(Anchor.Right).At(Anchor.Right));

    private static Node DebugBar() =>
        ScreenCanvas(BarName, BarSortingOrder, new Node("FPS_Graph").With(
                new cFPS_Window { m_eWindowType = cIMGUIBar.eModes.FPS_Graph }))
            .With(new ImmediateGui(), new cIMGUIBar
            {
                m_DefaultMaterial = new Material(Shader.Flat, Color.White),
                m_Skin = new ImmediateSkin { Box = Palette.Night.Faded(0.8f), Accent = Palette.Plum, FontSize = 17 },
            });
}
