using static cButton.eButton;

namespace Brindleway.Scenes;

/// <summary>
/// The pause page: the run stays visible behind it, and waits behind the title if the player goes home.
/// </summary>
internal static class PausePage
{
    public static Node Build() =>
        Page(cPage.ePage.PAUSE_SCREEN,
            Dimmer(0.55f),
            Card(
                Heading("UI/Pause/Title"),
                PrimaryButton("UI/Pause/Continue", PAUSE_CONTINUE, Icons.Play).AnswersBackKey(),
                QuietButton("UI/Pause/Home", PAUSE_QUIT, Icons.Home)));
}
