/*
 * Starts, stops, holds and fades the game's audio according to two flags, one for music and one
 * for all other sound. OnCreate publishes the manager through Main and sets up effects, ambience
 * and music; OnStart then reads both flags from the save data, and OnFrame drives the fades and
 * the music queue. Each cIngameSound registers itself in its own OnStart, and the manager passes
 * later switches and pauses on to it. An advert pauses the listener instead, so neither flag
 * changes.
 */
using static cSaveDataComponent_Player;

/// <summary>
/// Plays every sound of the game: effects on a ring of channels, music and ambience on two sources each. It follows
/// the player's two switches and falls silent while an advert speaks.
/// </summary>
public sealed partial class cAudioManager : Component
{
    public List<cSoundClipInfo> m_SoundsList = [];
    public List<cMusicClipInfo> m_MusicList = [];
    public List<cAmbientClipInfo> m_AmbientList = [];
    public bool m_AutoAttachToAudioListener = true;
    public int m_AudioChannels = 32;
    public bool m_MusicShouldFadeInOut = true;
    public float m_MusicFadeTime = 0.5f;

    /// <summary>
    /// Filled through RegisterInGameSound. ToggleSoundsGlobal and PauseIngameSounds reach the
    /// sounds of the world through this list alone.
    /// </summary>
    private readonly List<cIngameSound> m_IngameSounds = [];
    private bool m_bMusicEnabled = true;
    /// <summary>
    /// False until OnStart has read the save data. Until then IsAudioEnabled answers no and
    /// PauseIngameSounds returns at once.
    /// </summary>
    private bool m_bSoundEnabled;
    private bool m_bSoundsPaused;

    public bool IsMusicEnabled() => m_bMusicEnabled;

    /// <summary>The switch of the sound effects.</summary>
    public bool IsAudioEnabled() => m_bSoundEnabled;

    public void ToggleMusicGlobal(bool bEnabled)
    {
        // Without this check a repeated "on" would call PlayMusic again for the track that is
        // already current.
        if (bEnabled == m_bMusicEnabled)
        {
            return;
        }

        m_bMusicEnabled = bEnabled;
        if (!bEnabled)
        {
            // m_CurrentMusic is left as it is, which is how switching on again knows what to play.
            Array.ForEach(m_MusicSource, source => source.Stop());
        }
        else if (m_CurrentMusic != eMusic.NOT_SET)
        {
            PlayMusic(m_CurrentMusic);
        }
    }

    public void ToggleSoundsGlobal(bool bEnabled)
    {
        if (m_bSoundEnabled && !bEnabled)
        {
            Array.ForEach(m_Channels, channel => channel.Stop());
            // COUNT marks a channel that holds no sound, so the records match the channels just
            // stopped.
            Array.Fill(m_SoundsPlayedOnChannel, eSound.COUNT);
        }

        m_bSoundEnabled = bEnabled;
        m_IngameSounds.ForEach(sound => sound.SetSoundEnabled(bEnabled));
        if (bEnabled)
        {
            // Switching off stops both ambience sources, but only the active one starts again.
            ActiveAmbient.Play();
        }
        else
        {
            Array.ForEach(m_Ambient, source => source.Stop());
        }
    }

    public void AdvertsHaveAudio(bool bHaveAudio) => AudioListener.IsPaused = bHaveAudio;

    public void RegisterInGameSound(cIngameSound sound) => m_IngameSounds.Add(sound);

    /// <summary>Holds or releases the sounds of the world. Those of the UI, and the music, play on.</summary>
    public void PauseIngameSounds(bool bPaused)
    {
        if (!m_bSoundEnabled)
        {
            return;
        }

        m_IngameSounds.ForEach(sound => sound.SetSoundPaused(bPaused));
        if (bPaused)
        {
            Array.ForEach(m_Ambient, source => source.Pause());
            PauseChannels();
        }
        else
        {
            Array.ForEach(m_Ambient, source => source.Resume());
            ResumeChannels();
        }

        // OnFrame reads this flag and leaves the ambience alone during a pause, while the music
        // fade and queue run on.
        m_bSoundsPaused = bPaused;
    }

    protected override void OnCreate()
    {
        // The event is static, so OnDestroy has to unsubscribe; otherwise it would go on calling a
        // destroyed manager.
        AdFrameworkManager.AdvertsHaveAudio += AdvertsHaveAudio;
        Main.AudioManager = this;
        World.KeepAcrossScenes(Node);
        CreateEffects();
        CreateAmbience();
        CreateMusic();
    }

    protected override void OnStart()
    {
        // The save data records what the player has disabled, hence the negation here and below.
        m_bMusicEnabled = !Main.SaveDataPlayer.GetPlayerSetting(ePlayerSettings.PLAYER_HAS_DISBLED_AUDIO);
        m_bSoundEnabled = !Main.SaveDataPlayer.GetPlayerSetting(ePlayerSettings.PLAYER_HAS_DISBLED_SFX);
        if (m_AutoAttachToAudioListener)
        {
            AttachToListener();
        }
    }

    protected override void OnFrame()
    {
        if (!m_bSoundsPaused)
        {
            UpdateAmbience();
        }

        UpdateMusicFade();
        FadeChannelsOut();
        FadeChannelVolumes();
        UpdateMusicQueue();
    }

    protected override void OnDestroy() => AdFrameworkManager.AdvertsHaveAudio -= AdvertsHaveAudio;

    private void AttachToListener()
    {
        // With no listener in the tree, the manager logs an error and stays where it is.
        if (World.Root.FindInTree<AudioListener>() is not { } listener)
        {
            Log.Error("There is no Audio Listener in the scene!");
            return;
        }

        Node.SetParent(listener.Node);
        Node.LocalPosition = Vector3.Zero;
    }

    private AudioSource AddSource(string name, bool loop = false, bool bypassReverb = false) =>
        Node.AddChild(new Node(name)).Add(new AudioSource { Loop = loop, BypassesReverb = bypassReverb });
}
