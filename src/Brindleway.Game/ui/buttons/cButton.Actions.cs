public sealed partial class cButton
{
    public void ButtonPressed() => Main.InputManager.ResetInput();
}
