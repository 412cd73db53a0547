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

    public void SetAllAnimationTagsToKeepCullingType() => TagToKeepCulling<UiAnimation>();

    public void SetAllAnimatorsTagsToKeepCullingType() => TagToKeepCulling<Animator>();

    private void TagToKeepCulling<T>()
        where T : Component => Node.GetAllInTree<T>().ForEach(part => part.Node.Tag = KeepAnimationCullingTag);
}
