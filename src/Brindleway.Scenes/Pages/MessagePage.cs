/*
 * Builds the message card with two alternative sets of answers and hands both, with the empty
 * title and body texts, to cVTMessageScreen. One set is a lone OK button, the other an open button
 * above a refusal. OK and the refusal share the close id and answer the back key, so Back means
 * close in either layout.
 */
using static cButton.eButton;

namespace Brindleway.Scenes;

/// <summary>The developer's message. Its words come from the content server.</summary>
internal static class MessagePage
{
    public static Node Build() =>
        Page(cPage.ePage.VANTREL_MESSAGE_SCREEN,
            Dimmer(),
            Card(
                Heading("UI/Message/Title"),
                Emblem(Icons.Speech, Palette.Sea, 124),
                Caption(Plain(), 40).Giving(out UiText title),
                Paragraph(Plain(), lines: 5).Giving(out UiText body),
                Answer(PrimaryButton("System/SYS_OK_01", VT_MESSAGE_CLOSE)).AnswersBackKey().As(out Node oneButton),
                Column(20,
                    Answer(PrimaryButton("UI/Message/Open", VT_MESSAGE_OK)),
                    Answer(QuietButton("System/SYS_NOTNOW_01", VT_MESSAGE_CLOSE)).AnswersBackKey())
                    .As(out Node twoButtons)))
        .RunBy(new cVTMessageScreen
        {
            m_Title = title,
            m_Body = body,
            m_OneButtonLayout = oneButton,
            m_TwoButtonLayout = twoButtons,
        });

    private static Node Answer(Node button) => button.With(new cVTMessageButton());
}
