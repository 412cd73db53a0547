// Music: two sources, so that one piece can wait while the other fades out.
public sealed partial class cAudioManager
{
    private readonly Dictionary<eMusic, cMusicClipInfo> m_MusicClipInfo = [];
    /// <summary>
    /// Indexed by the enum's value, so NOT_SET, at -1, has no place here.
    /// </summary>
    private readonly AudioClip?[] m_Musiclips = new AudioClip?[(int)eMusic.COUNT];
    private readonly Queue<sQueue> m_MusicQueue = new();
    private AudioSource[] m_MusicSource = [];
    /// <summary>
    /// Either 0 or 1; subtracting it from 1 gives the waiting source.
    /// </summary>
    private int m_CurrentMusicSource;
    private eMusic m_CurrentMusic = eMusic.NOT_SET;
    private eMusicSwitchState m_MusicSwitchState = eMusicSwitchState.DONE;
    /// <summary>
    /// The entry queued last. The shorter QueueMusic overload takes its fade flag from here, which
    /// is false until something has been queued.
    /// </summary>
    private sQueue m_BatchQueue;
    private float m_fCurrentMusicFadeTime;
    private float m_fMusicFadeTimer;
    private float m_fMusicFadeStartVolume;
    private float m_fMusicFadeEndVolume;

    /// <summary>The source that carries the music.</summary>
    public AudioSource MusicSource => m_MusicSource[m_CurrentMusicSource];

    private float DefaultMusicFadeTime => m_MusicShouldFadeInOut ? m_MusicFadeTime : 0;

    public void PlayMusic(eMusic music) => PlayMusic(music, DefaultMusicFadeTime);

    /// <param name="fFadeTime">Zero or less cuts straight to the music.</param>
    public void PlayMusic(eMusic music, float fFadeTime)
    {
        // Asking again for the music that is already playing does not restart it. While a fade is
        // under way the request goes through, so a piece that is fading out can be called back.
        if (music == m_CurrentMusic
            && MusicSource is { IsPlaying: true, Volume: > 0 }
            && m_MusicSwitchState == eMusicSwitchState.DONE)
        {
            return;
        }

        // Throws for music without an entry, NOT_SET included, before anything has changed.
        cMusicClipInfo info = m_MusicClipInfo[music];
        m_CurrentMusic = music;
        m_fMusicFadeEndVolume = info.volume;
        if (fFadeTime <= 0)
        {
            // The swap comes first: it stops the old source, and MusicSource below then means the
            // new one.
            SwapMusicSources();
            Cue(MusicSource, info, info.volume);
            PlayMusicSource();
            m_MusicSwitchState = eMusicSwitchState.DONE;
        }
        else if (!MusicSource.IsPlaying)
        {
            // Nothing is playing that must fade out first, so the current source is used again and
            // rises from silence.
            Cue(MusicSource, info, 0);
            PlayMusicSource();
            BeginMusicFade(eMusicSwitchState.FADE_IN, fFadeTime);
        }
        else
        {
            // The new piece waits on the other source, not yet started. UpdateMusicFade swaps to
            // it when the old one has faded out.
            Cue(m_MusicSource[1 - m_CurrentMusicSource], info, 0);
            BeginMusicFade(eMusicSwitchState.FADE_OUT_THEN_IN, fFadeTime);
        }
    }

    /// <param name="fFadeAfter">
    /// Seconds into the music before it at which it takes over; else at that one's end.
    /// </param>
    public void QueueMusic(eMusic music, float fFadeTime, float? fFadeAfter = null) =>
        QueueMusic(music, m_BatchQueue.m_bFade, fFadeTime, fFadeAfter);

    /// <inheritdoc cref="QueueMusic(eMusic, float, float?)"/>
    public void QueueMusic(eMusic music, bool bFade, float fFadeTime, float? fFadeAfter = null)
    {
        m_BatchQueue = new sQueue(music, m_bOverrideFade: true, fFadeTime, bFade, fFadeAfter);
        m_MusicQueue.Enqueue(m_BatchQueue);
    }

    public void ClearQueue() => m_MusicQueue.Clear();

    public void StopMusic() => StopMusic(DefaultMusicFadeTime, clearQueue: false);

    public void StopMusic(float fFadeOutTime, bool clearQueue)
    {
        if (fFadeOutTime > 0)
        {
            BeginMusicFade(eMusicSwitchState.FADE_OUT, fFadeOutTime);
        }
        else
        {
            MusicSource.Stop();
            // Counts as finished, which also lets UpdateMusicQueue start the next piece if the
            // queue was kept. A stop with a fade gets there when the fade ends.
            m_MusicSwitchState = eMusicSwitchState.DONE;
        }

        if (clearQueue)
        {
            ClearQueue();
        }
    }

    private void CreateMusic()
    {
        m_MusicSource = [AddSource("Music_0", bypassReverb: true), AddSource("Music_1", bypassReverb: true)];
        m_MusicList.ForEach(info => m_MusicClipInfo[info.music] = info);
        for (eMusic music = 0; music < eMusic.COUNT; music++)
        {
            // Loads all music up front. Each value below COUNT needs an entry in m_MusicList, or
            // the lookup throws.
            m_Musiclips[(int)music] = Audio.Load(m_MusicClipInfo[music].filePath);
        }
    }

    private void Cue(AudioSource source, cMusicClipInfo info, float fVolume)
    {
        source.Clip = m_Musiclips[(int)info.music];
        source.Loop = info.looped;
        source.Volume = fVolume;
    }

    private void PlayMusicSource()
    {
        // With music off the source is still cued with clip, loop and volume, but it is not
        // started.
        if (m_bMusicEnabled)
        {
            MusicSource.Play();
        }
    }

    private void SwapMusicSources()
    {
        MusicSource.Stop();
        m_CurrentMusicSource = 1 - m_CurrentMusicSource;
    }

    private void BeginMusicFade(eMusicSwitchState state, float fFadeTime)
    {
        m_MusicSwitchState = state;
        m_fCurrentMusicFadeTime = fFadeTime;
        m_fMusicFadeTimer = 0;
        // Read from the source that is current now, so a swap has to come before this call.
        // Starting from the actual volume keeps a fade that interrupts another from jumping.
        m_fMusicFadeStartVolume = MusicSource.Volume;
    }

    private void UpdateMusicFade()
    {
        // With music off, a fade stands still where it is and goes on from there once music is on
        // again.
        if (!m_bMusicEnabled || m_MusicSwitchState == eMusicSwitchState.DONE)
        {
            return;
        }

        m_fMusicFadeTimer = AdvanceFade(m_fMusicFadeTimer, m_fCurrentMusicFadeTime);
        // Both kinds of fade-out head for 0. From a volume of 0.6, half the fade time gives 0.3.
        float fEndVolume = m_MusicSwitchState == eMusicSwitchState.FADE_IN ? m_fMusicFadeEndVolume : 0;
        MusicSource.Volume = float.Lerp(m_fMusicFadeStartVolume, fEndVolume, m_fMusicFadeTimer);
        if (m_fMusicFadeTimer < 1)
        {
            return;
        }

        if (m_MusicSwitchState == eMusicSwitchState.FADE_OUT_THEN_IN)
        {
            SwapMusicSources();
            PlayMusicSource();
            // The full fade time is spent again on the way in, so a fade time of 2 seconds takes 4
            // in all. The new source was cued at volume 0, which is where this fade starts.
            BeginMusicFade(eMusicSwitchState.FADE_IN, m_fCurrentMusicFadeTime);
            return;
        }

        if (m_MusicSwitchState == eMusicSwitchState.FADE_OUT)
        {
            MusicSource.Stop();
        }

        m_MusicSwitchState = eMusicSwitchState.DONE;
    }

    private void UpdateMusicQueue()
    {
        // Only looks at the head of the queue, so the entry stays there until its turn. With a
        // fade-after of 30 it is taken once the position passes 30 seconds, or earlier if the
        // music stops. With none, a looping piece holds the queue until it is stopped.
        if (m_MusicSwitchState == eMusicSwitchState.DONE
            && m_MusicQueue.TryPeek(out sQueue next)
            && (!MusicSource.IsPlaying || MusicSource.Position > next.m_fFadeAfter))
        {
            m_MusicQueue.Dequeue();
            PlayMusic(next.m_Music, next.m_bOverrideFade ? next.m_fFadeTime : DefaultMusicFadeTime);
        }
    }
}
