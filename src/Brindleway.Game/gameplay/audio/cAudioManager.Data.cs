// The kinds of sound, and the records in which the scene describes them.
public sealed partial class cAudioManager
{
    public enum eSound
    {
        /// <summary>
        /// Starts the real sounds at 0. CreateEffects skips list entries that carry this value.
        /// </summary>
        NOT_SET = -1,
        BUTTON_PRESS,
        DEATH,
        FEVER,
        FLOWER_COLLECT,
        GRASS_CUT_01,
        GRASS_CUT_02,
        GRASS_CUT_03,
        GRASS_CUT_04,
        WALKER_MOVE,
        ROCK_SMASH,
        LEVEL_COMPLETE,
        PLAYER_TELEPORT,

        /// <summary>Also marks a channel that plays nothing.</summary>
        COUNT,
    }

    public enum eMusic
    {
        NOT_SET = -1,
        MAIN_MENU,
        /// <summary>
        /// Sizes the array of loaded clips, which is indexed by the values below it, so new music
        /// belongs above this line and needs an entry in the music list.
        /// </summary>
        COUNT,
    }

    public enum eAmbient
    {
        NOT_SET = -1,
        COUNT,
    }

    public enum eGroup
    {
        NONE,
    }

    public enum eAmbientTransitionType
    {
        FADE_IN_OUT,
        CROSS_FADE,
    }

    /// <summary>
    /// FADE_IN_OUT walks through FADE_OUT, RELOAD, FADE_IN and DONE; a first ambience joins at
    /// RELOAD. CROSS_FADE goes directly to DONE.
    /// </summary>
    public enum eAmbientSwitchState
    {
        FADE_OUT,
        RELOAD,
        FADE_IN,
        CROSS_FADE,
        DONE,
    }

    public enum eMusicSwitchState
    {
        FADE_OUT_THEN_IN,
        FADE_IN,
        FADE_OUT,
        DONE,
    }

    public sealed class cSoundClipInfo
    {
        public string name = "";
        public required eSound sound;
        public eGroup group;
        public required string filePath;
        public bool looped;
        /// <summary>
        /// Seconds before the sound starts, used when the caller of TryPlaySound gives no delay.
        /// </summary>
        public float delay;

        /// <summary>Keeps playing when the game's sounds pause.</summary>
        public bool UISound;
        public float volume = 1;
    }

    public sealed class cMusicClipInfo
    {
        public string name = "";
        public required eMusic music;
        public required string filePath;
        public bool looped;
        public float volume = 1;
    }

    public sealed class cAmbientClipInfo
    {
        public string name = "";
        public required eAmbient ambient;
        public required string filePath;
        public float volume = 1;
    }

    /// <summary>
    /// The default value has a null clip, so a sound that is missing from the list and one whose
    /// clip failed to load are caught by the same test in TryPlaySound.
    /// </summary>
    private readonly record struct cSoundData(
        eSound m_Type, bool m_bLoop, AudioClip? m_AudioClip, float delay, float volume);

    /// <summary>A volume that the channel with the index <paramref name="sound"/> is moving toward.</summary>
    private readonly record struct sSoundFade(float volume, int sound);

    /// <summary>
    /// A null m_fFadeAfter makes the comparison with the position false, so the piece then waits
    /// until the one before it has stopped.
    /// </summary>
    private readonly record struct sQueue(
        eMusic m_Music, bool m_bOverrideFade, float m_fFadeTime, bool m_bFade, float? m_fFadeAfter);
}
