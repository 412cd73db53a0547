/*
 * Builds the popup's text and gives cScorePopup its curves for place, scale and opacity, along
 * with the font and colour of the second form.
 */
namespace Brindleway.Scenes;

/// <summary>The pooled "+N": it pops up, drifts upward and fades.</summary>
internal static class ScorePopupTemplate
{
    /// <summary>
    /// Opacity is full from 0.12 to 0.6 on its curve and back to zero at 1.
    /// </summary>
    public static Node Build() =>
        new Node("ScorePopup")
            .Containing(Headline(Plain(), 36).Sized(200, 50).Giving(out UiText text))
            .With(new cScorePopup
            {
                m_Text = text,
                m_PositionCurve = new(t => 84 * t),
                m_ScaleCurve = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0.92f)),
                m_TransparencyCurve = Curve.Linear((0, 0), (0.12f, 1), (0.6f, 1), (1, 0)),
                m_FlyupPositionCurve = new(t => t * (1.4f - (0.4f * t))),
                m_NewUIV2_Font = FontStyle.Slanted,
                m_NewUIV2_Material = HudLook.Ribbons.Accent.Darker(),
            });
}
