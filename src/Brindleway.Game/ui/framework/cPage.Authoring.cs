// Tidying steps for whoever builds a page. Nothing runs them during play.
public sealed partial class cPage
{
    public const string KeepRaycastTargetTag = "KeepRaycastTarget";
    public const string KeepAnimationCullingTag = "KeepAnimationCullingType";

    /// <summary>
    /// Lets touches through every graphic but the tagged images. Controls are hit by their own rectangles.
    /// </summary>
    public void DisableAllNonEssencialRaycastTargetsSmart()
    {
        foreach (UiGraphic graphic in Node.GetAllInTree<UiGraphic>())
        {
            graphic.CatchesTouches = graphic is UiImage && graphic.Node.Tag == KeepRaycastTargetTag;
        }
    }

    public void SetAllAnimatorsTagsToKeepCullingType()
    {
        foreach (Animator animator in Node.GetAllInTree<Animator>())
        {
            animator.Node.Tag = KeepAnimationCullingTag;
        }
    }
}
