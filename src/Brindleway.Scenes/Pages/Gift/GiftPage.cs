/*
 * Builds the gift page and hands the parts that change to cFreeGiftWheelScreen. The two GiftRing
 * objects are made first, amounts inside and multipliers outside, because both the node tree and
 * the screen's fields need their parts. Other nodes and texts are caught in out variables while
 * the tree is built, and the RunBy initialiser then reads them. The bulbs, the swipe hint and the
 * coin burst carry their own motion.
 */
using static cButton;

namespace Brindleway.Scenes;

/// <summary>The free-gift page: the wheel under slow rays, the prize below it, and the buttons below that.</summary>
internal static class GiftPage
{
    private const float WheelY = 78;
    private const float PrizeY = -296;
    /// <summary>
    /// The swipe tip and the row of buttons share this height, so they would overlap if shown
    /// together.
    /// </summary>
    private const float ButtonsY = -412;
    private const float CoverFadeSeconds = 0.35f;
    private const int CoinsInBurst = 16;

    private static readonly Vector2 s_coverAlphas = new(0, 0.42f);

    public static Node Build()
    {
        // Each label radius must fall inside its ring: 122 lies between 50 and 178, and 228
        // between 188 and 270.
        var inner = new GiftRing(Gifts.Amounts(), WheelArt.HubRadius, WheelArt.InnerRadius, labelRadius: 122);
        var outer = new GiftRing(Gifts.Multipliers(), WheelArt.DividerRadius, WheelArt.OuterRadius, labelRadius: 228);
        outer.Wheel.m_bIsBonusWheel = true;

        // Arguments are evaluated from left to right, so the prize node exists by the time
        // PrizeBurst takes it as its target. The burst has to stay after the prize.
        return Page(cPage.ePage.FREE_GIFT_SCREEN,
            Backdrop(Palette.Plum, Palette.Sky),
            Picture(Icons.Rays, 1500, Color.White.Faded(0.4f)).At(0, WheelY).Spinning(50),
            SafeArea(
                IconButton(Icons.Back, eButton.FREE_GIFT_LEAVE, size: 84).AnswersBackKey()
                    .At(Anchor.TopLeft, 70, -66).As(out Node leave),
                Headline("Gift/Title", 56).Sized(264, 72).At(Anchor.Top, 0, -66),
                Coins(Counter(Icons.Coin, 140)).At(Anchor.TopRight, -88, -66)),
            Wheel(inner, outer).At(0, WheelY).PopsIn(),
            Prize(out UiText amount).At(0, PrizeY).As(out Node prize),
            Headline("Gift/SwipeTip", 46).At(0, ButtonsY).Pulsing(0.03f).Giving(out UiText tip),
            Row(32,
                Choice("Gift/Collect", Palette.Leaf, eButton.FREE_GIFT_WHEEL_COLLECT_REWARD).AnswersBackKey()
                    .As(out Node collect),
                Choice("Gift/BonusSpin", Palette.Accent, eButton.FREE_GIFT_WHEEL_BONUS_SPIN).As(out Node bonusSpin))
                .At(0, ButtonsY),
            SwipeHint().At(0, WheelY).As(out Node hand),
            Box("Burst", 0, 0, Enumerable.Range(0, CoinsInBurst).Select(_ => Picture(Icons.Coin, 60)))
                .At(0, WheelY).With(new PrizeBurst(prize)).Hidden().As(out Node burst))
            .RunBy(new cFreeGiftWheelScreen
            {
                m_InnerWheel = inner.Wheel,
                m_InnerRingDarkOverlayImage = inner.Cover,
                m_InnerRingDarkOverlayAlphaValues = s_coverAlphas,
                m_InnerRingDarkOverlaySmoothAlpha = new cSmoothValue(0, CoverFadeSeconds),
                m_InnerRingGoldHighlightImage = inner.Highlight,
                m_OuterWheel = outer.Wheel,
                m_OuterRingDarkOverlayImage = outer.Cover,
                m_OuterRingDarkOverlayAlphaValues = s_coverAlphas,
                m_OuterRingDarkOverlaySmoothAlpha = new cSmoothValue(0, CoverFadeSeconds),
                m_OuterRingGoldHighlightImage = outer.Highlight,
                m_LeaveButton = leave,
                m_BonusSpinButton = bonusSpin,
                m_CollectButton = collect,
                m_RewardAmountText = amount,
                m_BottomTipText = tip,
                m_SwipeHand = hand,
                m_GemsAwardedObject = burst,
            });
    }

    /// <summary>
    /// Later children lie over earlier ones, so the order runs from the frame up to the pointers. A
    /// ring sets its pointer 28 beyond its rim, which for the inner one is 206; here that is
    /// replaced by 182 to suit the smaller scale.
    /// </summary>
    private static Node Wheel(GiftRing inner, GiftRing outer) => Box("GiftWheel", 0, 0,
        WheelArt.Show(WheelArt.Frame),
        Bulbs(),
        outer.Node,
        WheelArt.Show(WheelArt.Divider),
        inner.Node,
        WheelArt.Show(WheelArt.Hub),
        Picture(Icons.Coin, 84),
        inner.Pointer.Scaled(0.6f).At(0, WheelArt.InnerRadius + 4),
        outer.Pointer);

    /// <summary>The light steps from each bulb to the next, round and round.</summary>
    private static Node Bulbs()
    {
        Node lit = WheelArt.Show(WheelArt.Bulbs);
        // The frame has 24 sockets and this picture lights 12, so one step is 180 / 12 = 15
        // degrees. Tilting by it for the second half of each 0.9 second loop moves the light to
        // the other 12.
        return lit.Playing(0.9f, loops: true, t => lit.Tilted(t < 0.5f ? 0 : WheelArt.BulbStep));
    }

    private static Node Prize(out UiText amount) => Slab(Palette.Paper).Named("Prize").Sized(400, 96).Containing(
        Picture(Icons.Coin, 68).At(Anchor.Left, 52, 4),
        Caption(Plain(), 60).Sized(116, 78).Aligned(Anchor.Right).At(-52, 4).Giving(out amount),
        Caption("Gift/Coins", 36).Sized(158, 48).Tinted(Palette.SoftInk).Aligned(Anchor.Left).At(99, -3));

    private static Node Choice(Words words, Color color, eButton id) =>
        TextButton(words, color, id, width: 272, height: 100).Springing();

    /// <summary>A finger that sweeps along the bottom of the wheel, the way the wheel turns.</summary>
    private static Node SwipeHint()
    {
        Node finger = Picture(Icons.Finger, 130);
        UiImage image = finger.Get<UiImage>();
        // The angle, in radians from straight down, goes from -0.9 to 1 in the first 80% of the
        // loop, or 1.2 seconds. The finger thus starts near (-137, -174), passes (12, -246) at the
        // bottom and ends near (172, -159).
        return Box("SwipeHint", 0, 0, finger).Playing(1.5f, loops: true, t =>
        {
            (float sin, float cos) = MathF.SinCos(float.Lerp(-0.9f, 1, Ease.InOut(t / 0.8f)));
            finger.At((sin * 190) + 12, (-cos * 190) - 56);
            // Fades in over the first 12% of the loop and out over the last 12%, which hides the
            // jump back to the start.
            image.Alpha = Maths.Clamp01(Math.Min(t, 1 - t) / 0.12f);
        });
    }
}
