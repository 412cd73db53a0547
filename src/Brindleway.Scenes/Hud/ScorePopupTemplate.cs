namespace Brindleway.Scenes;

/// <summary>The pooled "+N": it pops up, drifts upward and fades.</summary>
internal static class ScorePopupTemplate
{
    public static Node Build() =>
        new Node("ScorePopup")
            .Containing(Label(Plain(), 38).Sized(200, 50).Giving(out UiText text))
            .With(new cScorePopup
            {
                m_Text = text,
                m_PositionCurve = new(t => 26 * Ease.Out(t)),
                m_ScaleCurve = Curve.Smooth((0, 0.4f), (0.2f, 1.15f), (0.45f, 1), (1, 0.9f)),
                m_TransparencyCurve = Curve.Linear((0, 0), (0.1f, 1), (0.7f, 1), (1, 0)),
                m_FlyupPositionCurve = new(t => t * t),
                m_NewUIV2_Font = FontStyle.Slanted,
                m_NewUIV2_Material = HudLook.Ribbons.Accent.Darker(),
            });
}
