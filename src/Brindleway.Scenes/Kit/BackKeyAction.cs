namespace Brindleway.Scenes;

/// <summary>Lets a button that has no id in the action table answer the back key.</summary>
internal sealed class BackKeyAction(Action action) : Component, IUIBackButtonListener
{
    public void RegisterBackButton() => Main.BackButtonManager.RegisterBackButton(this);

    public void DeregisterBackButton() => Main.BackButtonManager.DeRegisterBackButton(this);

    public bool BackButtonPressed()
    {
        bool answers = Node.Get<UiButton>().IsUsable && !Main.UIManager.IsTransitioning();
        if (answers)
        {
            action();
        }

        return answers;
    }

    protected override void OnEnable() => RegisterBackButton();

    protected override void OnDisable() => DeregisterBackButton();
}
