/*
 * Builds the video panel and the animation that shows and hides it. Build puts the visible panel
 * inside an outer box and hides it; the box carries the Animator and the cCrossPromoVideoDisplay.
 * States turns the display's reset, show and hide triggers into changes of the panel's scale, all
 * of them through Scale.
 */
using static cCrossPromoVideoDisplay;

namespace Brindleway.Scenes;

/// <summary>A small framed screen that springs up on a page while there is a video of another game to show.</summary>
internal static class VideoPanel
{
    private const float ScreenWidth = 208;
    /// <summary>
    /// Follows the video's proportions, so a change of ScreenWidth alone keeps the picture
    /// undistorted.
    /// </summary>
    private const float ScreenHeight = ScreenWidth * VideoPlayer.Height / VideoPlayer.Width;
    private const float Frame = 7;
    private const float Lip = 7;
    private const float Width = ScreenWidth + (2 * Frame);
    /// <summary>
    /// The frame and lip add 21 to the screen's height. Build raises the screen by half the lip,
    /// 3.5, to centre it on the face above the lip.
    /// </summary>
    private const float Height = ScreenHeight + (2 * Frame) + Lip;
    private const float ScreenRadius = 18;

    /// <summary>
    /// The Animator sits on the outer box because Scale switches the inner panel off, and the
    /// animation must still be there to bring it back.
    /// </summary>
    public static Node Build() =>
        Box("VideoPanel", Width, Height,
            Pressable(cButton.eButton.CROSS_PROMO_VIDEO_TAPPED, Width, Height,
                Slab(Palette.Paper, ScreenRadius + Frame, Lip).Stretched(),
                Plate(Palette.Mist, ScreenWidth, ScreenHeight, ScreenRadius).At(0, Lip / 2).Containing(
                    Picture(Icons.Play, 48, Palette.Fog),
                    Photo(ScreenWidth, ScreenHeight, ScreenRadius).Giving(out UiImage video)),
                Slab(Palette.Berry, lip: 4).Sized(148, 38).At(Anchor.Bottom, 0, 2)
                    .Containing(Label("UI/Promo/Tag", 20).Stretched(12, 0, 12, 4)))
                .Hidden().As(out Node panel))
            .With(
                new Animator { Controller = States(panel), UsesUnscaledTime = true },
                new cCrossPromoVideoDisplay { m_VideoImage = video });

    private static AnimatorController States(Node panel)
    {
        // Ties the panel's active state to its size: at 0 it is switched off altogether, and any
        // larger size switches it on again.
        void Scale(float scale)
        {
            panel.LocalScale = new Vector3(scale);
            panel.Active = scale > 0;
        }

        // Showing overshoots the full size and settles back, as OutBack does. The static-on and
        // static-off behaviours sit in follow-up states, so they come after the motion of 0.35 or
        // 0.2.
        return new AnimatorController(
            new AnimatorState { Trigger = ResetTrigger, Pose = (_, _) => Scale(0) },
            new AnimatorState
            {
                Trigger = ShowTrigger,
                Duration = 0.35f,
                Pose = (_, t) => Scale(t > 0 ? Ease.OutBack(t) : 0),
                Next = new AnimatorState { Behaviour = new cCrossPromoVideoStaticOn() },
            },
            new AnimatorState
            {
                Trigger = HideTrigger,
                Duration = 0.2f,

                // It shrinks from whatever size it has, so hiding a hidden panel shows nothing.
                Pose = (_, t) => Scale(MathF.Min(panel.LocalScale.X, 1 - Ease.In(t))),
                Next = new AnimatorState { Behaviour = new cCrossPromoVideoStaticOff() },
            });
    }
}
