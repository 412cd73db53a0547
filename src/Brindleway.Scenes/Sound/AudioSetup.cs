using static cAudioManager;

namespace Brindleway.Scenes;

/// <summary>The audio manager with its lists, and the clips that their paths name.</summary>
internal static class AudioSetup
{
    private const string TitleMusicPath = "Music/Title";
    private const float MusicVolume = 0.34f;

    /// <summary>Each effect is made at full scale; its volume here gives it its place in the mix.</summary>
    private static readonly (eSound Sound, AudioClip Clip, float Volume)[] s_effects =
    [
        (eSound.BUTTON_PRESS, SoundEffects.ButtonPress, 0.36f),
        (eSound.WALKER_MOVE, SoundEffects.Stride, 0.42f),
        (eSound.FLOWER_COLLECT, SoundEffects.Flower, 0.36f),
        (eSound.FEVER, SoundEffects.Fever, 0.45f),
        (eSound.ROCK_SMASH, SoundEffects.RockSmash, 0.55f),
        (eSound.DEATH, SoundEffects.Splash, 0.5f),
        (eSound.LEVEL_COMPLETE, SoundEffects.IslandComplete, 0.5f),
        (eSound.PLAYER_TELEPORT, SoundEffects.Launch, 0.3f),
    ];

    /// <summary>Kept for the life of the process, so that no clip is made twice.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Library { get; } = s_effects
        .Select(effect => (Path: PathOf(effect.Sound), effect.Clip))
        .Append((TitleMusicPath, TitleMusic.Clip))
        .ToDictionary();

    public static Node Listener() => new Node("AudioListener").With(new AudioListener());

    public static Node Manager() => new Node("AudioManager").With(new cAudioManager
    {
        m_SoundsList =
        [
            .. s_effects.Select(effect => new cSoundClipInfo
            {
                sound = effect.Sound,
                filePath = PathOf(effect.Sound),
                volume = effect.Volume,
                UISound = effect.Sound == eSound.BUTTON_PRESS,
            }),
        ],
        m_MusicList =
        [
            new() { music = eMusic.MAIN_MENU, filePath = TitleMusicPath, looped = true, volume = MusicVolume },
        ],
    });

    private static string PathOf(eSound sound) => $"Sounds/{sound}";
}
