/*
 * Keeps one message in the preferences, so that it and its state outlast the run. AddMessageSet
 * subscribes ProcessVTMessgeJson to the outcomes of the sets, and that handler stores a
 * notification whose ID is higher than the last and marks it new. Readers then query the state and
 * the texts, and SetVTMessageShown marks the message displayed. AddMessageSet must run before
 * OnStart registers the node's sets, or the message set would be left out.
 */
namespace Vantrel.RemoteData;

// The developer message: a title, a text and a link, kept in the preferences for the page that shows them.
public sealed partial class cRemoteDataManager
{
    /// <summary>
    /// Saved as its number, so reordering the members would change what states already stored on a
    /// device mean.
    /// </summary>
    public enum eVTMessageState
    {
        STATE_NO_MESSAGE,
        STATE_GOT_NEW_MESSAGE,
        STATE_DISPLAYED_MESSAGE,
    }

    public const string MessageSetName = "vt_message";

    private const string m_vt_message_id_key = "crc_vt_message_id_key";
    private const string m_vt_message_title_key = "crc_vt_message_title_key";
    private const string m_vt_message_url_key = "crc_vt_message_url_key";
    private const string m_vt_message_message_key = "crc_vt_message_message_key";
    private const string m_vt_message_state_key = "crc_vt_message_state_key";
    private const string m_vt_message_shown_time_key = "crc_vt_message_shown_time_key";
    private const int NeverShown = -1;

    private static eVTMessageState MessageState
    {
        get => (eVTMessageState)Preferences.GetInt(m_vt_message_state_key);
        set => Preferences.SetInt(m_vt_message_state_key, (int)value);
    }

    /// <summary>
    /// The stored texts, each empty when there is none. The link is as the server sent it, unchecked.
    /// </summary>
    public (string Title, string Message, string Link) GetVTMessageContents() => (
        Preferences.GetString(m_vt_message_title_key),
        Preferences.GetString(m_vt_message_message_key),
        Preferences.GetString(m_vt_message_url_key));

    public void SetVTMessageShown()
    {
        MessageState = eVTMessageState.STATE_DISPLAYED_MESSAGE;
        Preferences.SetInt(m_vt_message_shown_time_key, Time.UnixSeconds);
    }

    public bool HasGotNewVTMessage() => MessageState == eVTMessageState.STATE_GOT_NEW_MESSAGE;

    public bool HasGotAnyVTMessage() => MessageState != eVTMessageState.STATE_NO_MESSAGE;

    /// <returns>Seconds, or -1 when no message was ever shown.</returns>
    public int GetTimeSinceVTMessageShown()
    {
        // A newer message does not reset this time, so it counts from the last showing of any
        // message.
        int shownAt = Preferences.GetInt(m_vt_message_shown_time_key, NeverShown);
        return shownAt == NeverShown ? NeverShown : Time.UnixSeconds - shownAt;
    }

    public void ProcessVTMessgeJson(cRemoteData set, string name)
    {
        if (name != MessageSetName || set.GetNodeFromXML("MoreGames/GameNotification") is not { } notification)
        {
            return;
        }

        int id = set.GetIntFromXmlAttribute("ID", notification);
        // With 7 stored, 7 and 6 are ignored and 8 is taken; with nothing stored, any ID is taken.
        // This keeps a displayed message from turning new again at the next poll.
        if (Preferences.Has(m_vt_message_id_key) && Preferences.GetInt(m_vt_message_id_key) >= id)
        {
            return;
        }

        string title = set.GetStringFromXmlAttribute("Title", notification);
        string message = set.GetStringFromXmlAttribute("Message", notification);
        Preferences.SetInt(m_vt_message_id_key, id);
        Preferences.SetString(m_vt_message_title_key, title);
        Preferences.SetString(m_vt_message_url_key, set.GetStringFromXmlAttribute("URL", notification));
        Preferences.SetString(m_vt_message_message_key, message);
        // The ID is stored even when the title or text is empty, so a higher ID with an empty one
        // withdraws the current message.
        MessageState = title.Length > 0 && message.Length > 0
            ? eVTMessageState.STATE_GOT_NEW_MESSAGE
            : eVTMessageState.STATE_NO_MESSAGE;
    }

    private void AddMessageSet()
    {
        // Only fills a gap, so a state from an earlier run survives the start.
        WriteWhenAbsent(m_vt_message_state_key, (int)eVTMessageState.STATE_NO_MESSAGE);
        WriteWhenAbsent(m_vt_message_shown_time_key, NeverShown);
        Node.Add(new cRemoteData { m_CRCName = MessageSetName, m_SaveAsFileName = "vtmessage01.dat" });
        OnRemoteDataProcessed += ProcessVTMessgeJson;
    }
}
