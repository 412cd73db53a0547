/// <summary>
/// The root of a page. Its first child is the content, which is active from the start of the transition in to the
/// end of the transition out; its controls answer only between the two transitions.
/// </summary>
public sealed partial class cPage : Component
{
    /// <summary>
    /// The page's controller needs triggers with these two names, and its rest states must carry
    /// cPageStaticOn and cPageStaticOff, which report the end of each transition.
    /// </summary>
    public const string TransitionInTrigger = "TransitionIn";
    public const string TransitionOutTrigger = "TransitionOut";

    public required ePage m_Page;
    public AnimatorController? m_AnimatorController;

    /// <summary>
    /// Holds only the buttons marked for access by id, whereas m_ButtonComponents holds every
    /// UiButton in the tree for locking and unlocking.
    /// </summary>
    private readonly Dictionary<cButton.eButton, cButton> m_ButtonReferences = new(16);
    private readonly Dictionary<cSlider.eSlider, cSlider> m_SliderReferences = new(4);
    private List<UiButton> m_ButtonComponents = [];
    private List<cSlider> m_Sliders = [];
    private List<UiAnimation> m_Animations = [];
    private List<cTextUpdater> m_TextToUpdate = [];
    private Node m_PageObject = null!;
    private Animator m_Animator = null!;
    private bool m_bIsTransitioningIN;
    private bool m_bIsTransitioningOUT;
    private int m_nShownCount;

    public bool IsInTransition() => m_bIsTransitioningIN || m_bIsTransitioningOUT;

    /// <summary>
    /// False before OnCreate has set the content node. It stays true throughout the transition out,
    /// so Show and Hide also test the direction flags.
    /// </summary>
    public bool IsPageActive() => m_PageObject is { IsActiveInWorld: true };

    public int GetShownCount() => m_nShownCount;

    public Animator GetAnimator() => m_Animator;

    public cButton? TryGetButton(cButton.eButton button) => m_ButtonReferences.GetValueOrDefault(button);

    public cSlider? TryGetSlider(cSlider.eSlider slider) => m_SliderReferences.GetValueOrDefault(slider);

    public void GetButtonsRectTransforms(List<UiRect> rects) =>
        rects.AddRange(m_ButtonComponents.Select(button => button.Rect));

    public void SetButtonsInteractable(bool bInteractable)
    {
        foreach (UiButton button in m_ButtonComponents)
        {
            button.Interactable = bInteractable;
        }
    }

    public void SetSlidersInteractable(bool bInteractable)
    {
        foreach (cSlider slider in m_Sliders)
        {
            slider.SetInteractable(bInteractable);
        }
    }

    public void SetAnimationsCulling(AnimationCulling culling)
    {
        foreach (UiAnimation animation in m_Animations)
        {
            animation.Culling = culling;
        }
    }

    public void Show()
    {
        // A page that is up or on its way in ignores the call, so the shown count does not rise.
        // One on its way out is turned round and counted again.
        if (IsPageActive() && !m_bIsTransitioningOUT)
        {
            return;
        }

        m_PageObject.Active = true;
        // The controls stay locked until TransitionInComplete, so a press cannot land on a page
        // that is still moving.
        SetControlsInteractable(false);
        SetAnimationsCulling(AnimationCulling.AlwaysAnimate);
        m_TextToUpdate.ForEach(static text => text.RefreshText());
        Animate(TransitionInTrigger);
        (m_bIsTransitioningIN, m_bIsTransitioningOUT) = (true, false);
        m_nShownCount++;
        // Each page shown writes this blocker: TRANSITION_SCREEN turns it on, and any other page
        // turns it off.
        Main.InputManager.SetInputBlockerActive(
            cInputManager.InputBlocker.GameEventSystem, m_Page == ePage.TRANSITION_SCREEN);
    }

    public void Hide()
    {
        // Hiding is allowed during the transition in. The flags are then swapped, so a late
        // TransitionInComplete finds its flag false and does not unlock the controls.
        if (!IsPageActive() || m_bIsTransitioningOUT)
        {
            return;
        }

        Animate(TransitionOutTrigger);
        (m_bIsTransitioningIN, m_bIsTransitioningOUT) = (false, true);
        SetControlsInteractable(false);
    }

    // In both ends of a transition the page settles before it reports, so the listener may show or hide it again.
    public void TransitionInComplete()
    {
        // Called from the animator's state update, which can repeat, so the flag lets one call
        // through for each Show.
        if (m_bIsTransitioningIN)
        {
            m_bIsTransitioningIN = false;
            m_Animator.Enabled = false;
            SetControlsInteractable(true);
            Main.GameManager.PageTransitionInEnded(m_Page);
        }
    }

    public void TransitionOutComplete()
    {
        m_bIsTransitioningOUT = false;
        m_Animator.Enabled = false;
        // Must precede the report below: a Show made by the listener would return early if the
        // content still counted as active.
        m_PageObject.Active = false;
        SetAnimationsCulling(AnimationCulling.BasedOnRenderers);
        Main.GameManager.PageTransitionOutEnded(m_Page);
    }

    /// <summary>Finds the page's parts and locks its controls. A script that adds parts calls it again.</summary>
    public void SetupAllReferences()
    {
        // Emptied first because the method may run again after a script has added parts.
        m_ButtonReferences.Clear();
        m_SliderReferences.Clear();
        m_ButtonComponents = Node.GetAllInTree<UiButton>();
        foreach (cButton button in Node.GetAllInTree<cButton>().Where(button => button.m_bAccessButtonGlobally))
        {
            // When two marked buttons share an id, the first one found keeps it and the later one
            // is ignored.
            m_ButtonReferences.TryAdd(button.m_Button, button);
        }

        m_Sliders = Node.GetAllInTree<cSlider>();
        foreach (cSlider slider in m_Sliders.Where(slider => slider.m_bAccessSliderGlobally))
        {
            m_SliderReferences.TryAdd(slider.m_Slider, slider);
        }

        // Tagged animations are left out of the list, so the page never changes their culling.
        m_Animations = Node.GetAllInTree<UiAnimation>().FindAll(clip => clip.Node.Tag != KeepAnimationCullingTag);
        SetAnimationsCulling(AnimationCulling.BasedOnRenderers);

        m_TextToUpdate = Node.GetAllInTree<cTextUpdater>().FindAll(text => text.m_bRefreshOnPageTransition);
        // A repeated call locks the controls even on a page already shown; they stay locked until
        // something makes them interactable again.
        SetControlsInteractable(false);
    }

    protected override void OnCreate()
    {
        Main.UIManager.RegisterPage(m_Page, this);
        // The node needs at least one child, and the first must be the content, with a UiCanvas on
        // it for OnStart.
        m_PageObject = Node.Children[0];
        m_PageObject.Active = false;
        SetupAnimator();
        SetupAllReferences();
        // Runs last, so the scripts find the references filled and the content inactive.
        foreach (IAwake script in Node.GetAllInTree<IAwake>())
        {
            script.OnAwake();
        }
    }

    protected override void OnStart()
    {
        // Order among siblings decides what lies on top: the page at index 2 gets sorting order 2
        // and covers those at 0 and 1.
        m_PageObject.Get<UiCanvas>().SortingOrder = Node.SiblingIndex;
        Enabled = false;
    }

    private void SetupAnimator()
    {
        // The rest-state behaviours look for cPage on the animator's own node, so the animator has
        // to sit beside this component.
        m_Animator = Node.Find<Animator>() ?? Node.Add(new Animator { Enabled = false });
        // The page's own controller wins; without one, the animator keeps what it already has.
        m_Animator.Controller = m_AnimatorController ?? m_Animator.Controller;
        m_Animator.UsesUnscaledTime = true;
        m_Animator.Enabled = false;
        if (m_AnimatorController is null)
        {
            Log.Error($"Page {m_Page} Animator not assigned!");
        }
    }

    private void SetControlsInteractable(bool bInteractable)
    {
        SetButtonsInteractable(bInteractable);
        SetSlidersInteractable(bInteractable);
    }

    private void Animate(string trigger)
    {
        // Both transition ends switch the animator off, so it must be switched on again before a
        // trigger can play.
        m_Animator.Enabled = true;
        m_Animator.SetTrigger(trigger);
    }
}
