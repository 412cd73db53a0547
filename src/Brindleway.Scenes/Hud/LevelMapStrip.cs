/*
 * Builds the strip that shows the current level, its five stages and the next level, with the
 * animation that moves it on by one level. Build makes the stages and three badges, passes their
 * images and texts to cHUDLevelMap, and adds an Animator whose controller comes from LevelUp. That
 * controller poses the same badge nodes and tells the map when the move has finished.
 */
namespace Brindleway.Scenes;

/// <summary>The level map at the top of the HUD: two numbered badges with a level's stages between them.</summary>
internal static class LevelMapStrip
{
    /// <summary>From the top of the screen to the strip's middle.</summary>
    public const float Depth = 76;

    private const int Stages = 5;
    private const float StagePitch = 51;
    private const float BadgeSize = 66;
    private const float BadgeX = 170;

    public static Node Build(HudLook look)
    {
        Node[] stages = [.. Enumerable.Range(0, Stages).Select(stage => Stage(look, stage))];
        Node current = Badge(look.Accent).At(-BadgeX, 0);
        Node next = Badge(Palette.Mist).At(BadgeX, 0);
        Node future = Badge(Palette.Mist).At(BadgeX, 0);
        // The stage images are fetched by index, so the fill must remain the first child of a
        // stage and the ring the second.
        var map = new cHUDLevelMap
        {
            m_CurrentLevelText = current.FindInTree<UiText>()!,
            m_NextLevelText = next.FindInTree<UiText>()!,
            m_FutureLevelText = future.FindInTree<UiText>()!,
            m_StageImages = [.. stages.Select(stage => stage.Children[0].Get<UiImage>())],
            m_StageOuterImages = [.. stages.Select(stage => stage.Children[1].Get<UiImage>())],
            m_UnhighlightedLevelColor = look.StageOutline,
            m_HighlightedLevelColor = look.Accent,
            m_LevelHolder_Next = next.Get<UiRect>(),
        };
        // Both right-hand badges share one place, and next comes last so that it lies in front of
        // future.
        return Box("LevelMap", 0, 0, [look.MapBacking((2 * BadgeX) + BadgeSize), .. stages, current, future, next])
            .At(Anchor.Top, 0, -Depth)
            .With(new Animator { Controller = LevelUp(map, current, next, future) }, map)
            .With(new ciPhoneXScaler { m_iPhoneScale = new Vector2(0.95f) });
    }

    private static Node Stage(HudLook look, int stage)
    {
        (float width, float height) = (look.StageSize.X, look.StageSize.Y);
        // Subtracting half of the last index centres the row: five stages lie at -102, -51, 0, 51
        // and 102.
        return Plate(Palette.Night.Faded(0.1f), width, height).Named($"Stage{stage}")
            .At((stage - ((Stages - 1) / 2f)) * StagePitch, 0)
            .Containing(
                Plate(look.Accent, width - 4, height - 4).Named("Fill"),
                Ring(look.StageOutline, width, height, line: 4));
    }

    private static Node Badge(Color color) => Box("Badge", BadgeSize, BadgeSize,
        Slab(color, lip: 4).Stretched(0, 0, 0, -2),
        (color.IsPale() ? Caption(Plain(), 36) : Label(Plain(), 36)).Stretched(9, 0, 9, 2));

    /// <summary>
    /// The next badge crosses to this level's place, in the second form with a hop, and a new one grows.
    /// </summary>
    private static AnimatorController LevelUp(cHUDLevelMap map, Node current, Node next, Node future)
    {
        void Resize(float leaving, float coming) =>
            (current.LocalScale, future.LocalScale) = (new Vector3(leaving), new Vector3(coming));

        // At rest the future badge is scaled to nothing. This pose sets only the two scales and
        // leaves the place of the next badge alone.
        var rest = new AnimatorState { Pose = (_, _) => Resize(leaving: 1, coming: 0) };
        return new AnimatorController(rest, new AnimatorState
        {
            Trigger = cHUDLevelMap.ANIM_PLAY,
            Duration = 0.7f,
            Pose = (animator, t) =>
            {
                float hop = animator.GetBool(cHUDLevelMap.ANIM_AB) ? 36 * Wave(t / 2) : 0;
                next.At(float.Lerp(BadgeX, -BadgeX, Ease.InOut(t)), hop);
                // The current badge shrinks over the whole move. The argument of OutBack runs from
                // 0 to 1 only between t = 0.5 and t = 1, so the new badge grows in the second
                // half.
                Resize(leaving: 1 - Ease.In(t), coming: Ease.OutBack((2 * t) - 1));
            },
            Finished = _ => map.OnLevelUpAnimationComplete(),
            Next = rest,
        });
    }
}
