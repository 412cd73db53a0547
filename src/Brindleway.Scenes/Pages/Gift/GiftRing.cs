namespace Brindleway.Scenes;

/// <summary>One ring of the gift wheel, and the parts of it that the page's script works.</summary>
internal sealed class GiftRing
{
    /// <summary>The share of a spin in which the ring gets up to speed.</summary>
    private const float RunUp = 0.12f;

    private static readonly Curve s_spin = new(SpinProgress);

    /// <param name="prizes">The ring's segments.</param>
    /// <param name="from">The radius at which the ring comes out from under what lies on its middle.</param>
    /// <param name="to">The radius of its rim.</param>
    /// <param name="labelRadius">How far the labels are from the middle.</param>
    public GiftRing(cFreeGiftData prizes, float from, float to, float labelRadius)
    {
        var material = new ShaderProperties();

        // The highlight lies between the face and the labels, so it is on the turning part but is held upright.
        (Sprite glow, Sprite rim) = WheelArt.Highlight(from, to, prizes.GetSectionAngleSize(0));
        Node highlight = WheelArt.Show(glow).Containing(WheelArt.Show(rim));
        Highlight = highlight.Get<UiImage>();
        highlight.Hidden().Playing(1, loops: true, _ =>
        {
            highlight.Rotation = Quaternion.Identity;

            // By the clock, so that the two rings pulse together.
            float pulse = 1 + Wave((float)(Time.UnscaledNow % 1));
            Highlight.Color = material.GetColor(cFreeGiftData.HighlightColour).Lighter(0.14f * pulse);
        });

        Node turning = Box("Ring", 2 * to, 2 * to,
            Picture(null, WheelArt.SheetFor(to)).With(new WheelFace(material, to)), highlight);
        Node cover = Plate(WheelArt.Dusk, 2 * to, 2 * to).Named("Cover");
        Cover = cover.Get<UiImage>();
        Cover.FillMode = FillMode.Radial;

        // Mirrored, so that the gap in the cover opens clockwise from the top.
        cover.LocalScale = new Vector3(-1, 1, 1);

        Wheel = new cFreeGiftWheel
        {
            m_GiftsData = prizes,
            m_WheelMaterial = material,
            m_WheelRectTransform = turning.Get<UiRect>(),
            m_TemplateTextLabel = () => Label(Plain(), 44).Sized(84, 58).Rimmed(Palette.Ink).At(0, labelRadius),
            m_bKeepSegmentTextUpsided = true,
            m_SpinCurve = s_spin,
            m_fSpinDuration = 3.6f,
        };
        Node = Box("Wheel", 2 * to, 2 * to, turning, cover).With(Wheel);
        Pointer = Picture(WheelArt.Pointer, 112).Named("Pointer").At(0, to + 28)
            .With(new WheelPointer(turning, prizes.m_iSectionCount));
    }

    public Node Node { get; }

    /// <summary>Apart from <see cref="Node"/>, because it hangs in front of both rings.</summary>
    public Node Pointer { get; }

    public cFreeGiftWheel Wheel { get; }

    public UiImage Cover { get; }

    public UiImage Highlight { get; }

    /// <summary>A quick start, then a long slowing, so that the last few pegs pass one by one.</summary>
    private static float SpinProgress(float t) =>
        Ease.Out((t < RunUp ? t * t / (2 * RunUp) : t - (RunUp / 2)) / (1 - (RunUp / 2)));
}
