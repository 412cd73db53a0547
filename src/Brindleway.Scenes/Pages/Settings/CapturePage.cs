/*
 * Builds a card of controls that call straight into one cCMScreen script: entries pass on
 * submitted text, and switches flip a flag and then show its new state. The script is made before
 * the page, because the controls need its methods and flags while the tree is built, and is
 * attached to the page at the end.
 */
using static cButton;

namespace Brindleway.Scenes;

/// <summary>The developers' capture page, in plain English.</summary>
internal static class CapturePage
{
    /// <summary>
    /// Two of these and the gap of 16 make a row 472 wide.
    /// </summary>
    private const float HalfWidth = 228;

    public static Node Build()
    {
        // Made ahead of the tree because the script needs its image; the same node is then placed
        // below the Water switch. The colour entry inside stays out of sight with it until it is
        // shown.
        Node waterColour = Plate(Color.Hex(0x00FF00), ContentWidth, 84, radius: 24).Hidden();
        var script = new cCMScreen { m_CMWaterSliderHolder = waterColour.Get<UiImage>() };
        return Page(cPage.ePage.C_M_SCREEN,
            Backdrop(Palette.Night, Palette.SoftInk),
            SafeArea(Card(
                Heading(Plain("Capture"), Palette.Ink),
                CloseButton().OnClickOrBackKey(script.Back),
                Row(16,
                    Entry("Zoom", "Zoom 1-50", HalfWidth, script.CameraZoomValueChanged),
                    Entry("Level", "Level 1-9999", HalfWidth, script.LevelValueChanged)),
                Column(10,
                    Switch(Icons.Sparkle, "Trails", script.TogglePlayerFX, () => !script.m_bPlayerFXHidden),
                    Switch(Icons.Person, "Walker", script.TogglePlayerMesh, () => !script.m_bPlayerMeshHidden),
                    Switch(Icons.FlowerShape, "Island details", script.ToggleDetails, () => script.m_bDetailsOn),
                    Switch(Icons.Info, "HUD", script.ToggleUI, () => script.m_bUIOn),
                    Switch(Icons.Shield, "Invincible", script.SetPlayerInvincible, () => script.m_bPlayerInvincible),
                    Switch(Icons.Globe, "Water", script.ToggleWater, () => script.m_bWaterOn),
                    waterColour.Containing(
                        Entry("Water colour", "Colour, as #00FF00", 380, script.CMWaterValueChanged))),
                Row(16,
                    TextButton(Plain("Cohorts"), Palette.Sea, width: HalfWidth, height: 72)
                        .OnClick(script.ShowCohortMenu),
                    TextButton(Plain("Erase save"), Palette.Berry, width: HalfWidth, height: 72)
                        .OnClick(script.ResetSaveData)))))
        .RunBy(script);
    }

    /// <summary>
    /// The range in a hint is only wording: submit receives the text as it was entered.
    /// </summary>
    private static Node Entry(string name, string hint, float width, Action<string> submit)
    {
        Node field = Field(Plain(hint), width).Named(name);
        field.Get<UiTextField>().Submitted += submit;
        return field;
    }

    /// <summary>
    /// The flip must be added before the handler that rereads isOn, or the marker would show the
    /// state before the click. The caller negates flags that mean hidden: when m_bPlayerMeshHidden
    /// is true, isOn gives false and the off marker shows.
    /// </summary>
    private static Node Switch(Sprite icon, string words, Action flip, Func<bool> isOn)
    {
        Node toggle = Toggle(icon, Plain(words), eButton.NOT_SET, out Node offMarker).Named(words);
        offMarker.Active = !isOn();
        return toggle.OnClick(flip).OnClick(() => offMarker.Active = !isOn());
    }
}
