/*
 * Lays two sheets over a running game, one with sample controls and one with the icons, and takes
 * a picture of each. Both sheets are built before the first is shown, and each is closed before
 * the next one opens.
 */
using Brindleway.Scenes;
using static Brindleway.Scenes.Kit;

namespace Brindleway.Tools;

/// <summary>Samples of the kit and all its icons, for whoever builds a page.</summary>
internal static class KitChapter
{
    public static void Walk(Tour tour)
    {
        GameDriver game = tour.Start();
        foreach ((string name, Node sheet) in new[] { ("kit-controls", Controls()), ("kit-icons", AllIcons()) })
        {
            UiOverlay.Show(sheet);
            game.Wait(0.5f);
            tour.Picture(name);
            UiOverlay.Close(sheet);
        }
    }

    private static Node Controls()
    {
        // The nodes handed out for the switched-off toggles, and the slider, are kept aside while
        // the sheet is built. They are set only at the end, so that the picture shows these
        // controls in a state other than their first.
        Node sheet = Sheet(
            Heading(Plain("Heading")),
            CloseButton(),
            Row(24, Emblem(Icons.Bell, Palette.Plum, 120), Counter(Icons.Coin),
                RoundButton(Icons.Share, color: Palette.Leaf)),
            Paragraph(Plain("A paragraph wraps, shrinks to fit and may hold <link=Id>a link</link>."), lines: 2),
            Toggle(Icons.Music, Plain("Toggle"), default, out _),
            Toggle(Icons.Speaker, Plain("Switched off"), default, out Node off),
            Slider(0, 2).Giving(out UiSlider slider),
            Field(Plain("Field")),
            Row(24,
                IconButton(Icons.Gear, color: Palette.Sea),
                IconButton(Icons.Present, color: Palette.Mist),
                IconToggle(Icons.Vibration, default, out Node struck, Palette.Mist)),
            PrimaryButton(Plain("Primary"), icon: Icons.Play),
            QuietButton(Plain("Quiet")));
        (off.Active, struck.Active, slider.Value) = (true, true, 1);
        return sheet;
    }

    /// <summary>
    /// Reads the icons by reflection, so a new public property of Icons turns up here by itself.
    /// Each one must be static and hold a Sprite, or the read or the cast throws. The property's
    /// name serves as the label.
    /// </summary>
    private static Node AllIcons() => Layer("Icons", Backdrop(), Grid(5, new Vector2(120, 108), 0,
        typeof(Icons).GetProperties().Select(icon => Box(icon.Name, 0, 0,
            Picture((Sprite)icon.GetValue(null)!, 68).At(0, 12), Label(Plain(icon.Name), 18).At(0, -38)))));
}
