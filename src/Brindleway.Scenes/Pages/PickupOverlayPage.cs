namespace Brindleway.Scenes;

/// <summary>The sheet on which pickups would fly. This game has no kinds of pickup, and never shows it.</summary>
internal static class PickupOverlayPage
{
    public static Node Build() =>
        Page(cPage.ePage.PICKUP_OVERLAY_SCREEN, Layer("Pickups").As(out Node pickups))
            .RunBy(new cPickupManager { m_ParentTransform = pickups });
}
