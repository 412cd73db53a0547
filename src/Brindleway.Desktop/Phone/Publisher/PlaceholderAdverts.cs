/*
 * Builds the advert cards and the banner strip, and reports through callbacks how they were left.
 * The video and the interstitial each use a Modal, whose closing actions answer only once, however
 * many of them fire. The banner has no modal: it stays on a canvas of its own until the caller
 * destroys it.
 */
using Brindleway.Scenes;
using static Brindleway.Scenes.Kit;

namespace Brindleway.Desktop;

/// <summary>Cards that take the place of adverts, and say so.</summary>
internal static class PlaceholderAdverts
{
    public const float VideoSeconds = 3;

    private const float BannerHeight = 56;

    /// <summary>Above every page.</summary>
    private const int BannerSortingOrder = 1000;

    /// <summary>The reward is earned by sitting it out, and lost by leaving early.</summary>
    public static void ShowVideo(Action<bool> onClosed)
    {
        var modal = new Modal();
        Node dial = Box("Dial", 200, 200,
            Ring(Palette.Mist, 200, 200, line: 20),
            Ring(Palette.Accent, 200, 200, line: 20).Giving(out UiImage ring),
            Caption(Plain(), 96).Stretched(30).Giving(out UiText seconds));
        ring.FillMode = FillMode.Radial;
        // The countdown, the skip button and a dismissal all go through the same modal, so the
        // first to come decides between true and false and the later ones do nothing.
        dial.Add(new Countdown(ring, seconds, modal.Closing(() => onClosed(true))));
        modal.Show("RewardedVideo",
        [
            Heading("Publisher/Video/Title", Palette.Plum),
            dial,
            Paragraph("Publisher/Video/Text", lines: 3),
            QuietButton("Publisher/Video/Skip", icon: Icons.Skip).OnClick(modal.Closing(() => onClosed(false))),
        ], onDismissed: () => onClosed(false));
    }

    public static void ShowInterstitial(Action onClosed)
    {
        var modal = new Modal();
        // Continuing and dismissing both lead to the same callback, because an interstitial has no
        // reward to lose.
        modal.Show("Interstitial",
        [
            Heading("Publisher/Interstitial/Title", Palette.Plum),
            Emblem(Icons.Video, Palette.Plum, 180),
            Paragraph("Publisher/Interstitial/Text", lines: 2),
            PrimaryButton("Publisher/Interstitial/Continue").OnClick(modal.Closing(onClosed)),
        ], onClosed);
    }

    /// <summary>Puts a strip along the bottom of the screen.</summary>
    public static UiRect ShowBanner(Action onCloseButton)
    {
        Node strip = Plate(Palette.Plum, 0, 0, radius: 0).Named("Banner").Across(Anchor.Bottom, BannerHeight);
        // The text is inset by 72 at both ends, the width of the close button, which keeps it
        // centred and clear of the cross.
        strip.Containing(
            Label("Publisher/Banner", 26).Stretched(72, 0, 72, 0),
            Pressable(cButton.eButton.NOT_SET, 72, BannerHeight, Picture(Icons.Cross, 30))
                .Named("CloseBanner").At(Anchor.Right, -36).OnClick(onCloseButton));
        strip.Get<UiImage>().CatchesTouches = true;
        World.Root.AddChild(ScreenCanvas("BannerCanvas", BannerSortingOrder, strip));
        // The caller measures this rectangle for the safe area, and removes the banner by
        // destroying the parent of its node, the canvas.
        return strip.Get<UiRect>();
    }

    private sealed class Countdown(UiImage ring, UiText seconds, Action onOver) : Component
    {
        private float _left = VideoSeconds;

        protected override void OnEnable() => Show();

        /// <summary>
        /// Past zero this calls onOver on every frame it still gets, so onOver must bear repeated
        /// calls, as an action from Modal.Closing does.
        /// </summary>
        protected override void OnFrame()
        {
            _left -= Time.UnscaledDelta;
            Show();
            if (_left <= 0)
            {
                onOver();
            }
        }

        private void Show()
        {
            // The ring fills as the number falls: with 1.5 of 3 seconds left, the fill is 0.5 and
            // the number is 2. Rounding up keeps 1 on show until the time is really over.
            ring.Fill = 1 - (_left / VideoSeconds);
            seconds.SetNumber((int)MathF.Ceiling(_left));
        }
    }
}
