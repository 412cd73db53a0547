/// <summary>Makes the audio source beside it follow the player's sound switch.</summary>
public sealed class cIngameSound : Component
{
    public bool m_bAutoPlay = true;

    /// <summary>
    /// Null until OnStart, so an earlier OnEnable makes ApplySwitch do nothing.
    /// </summary>
    private cAudioManager? m_AudioManager;

    private AudioSource m_AudioSource => Node.Get<AudioSource>();

    public void SetSoundEnabled(bool bEnabled)
    {
        if (!bEnabled)
        {
            m_AudioSource.Stop();
        }
        else if (m_bAutoPlay)
        {
            m_AudioSource.Play();
        }
    }

    public void SetSoundPaused(bool bPaused)
    {
        if (bPaused)
        {
            m_AudioSource.Pause();
        }
        else
        {
            m_AudioSource.Resume();
        }
    }

    public void UpdateAudioClip(AudioClip? clip) => m_AudioSource.Clip = clip;

    /// <summary>
    /// Brings the source into line with the switch whenever the component is enabled again after
    /// OnStart.
    /// </summary>
    protected override void OnEnable() => ApplySwitch();

    protected override void OnStart()
    {
        m_AudioManager = Main.AudioManager;
        m_AudioManager.RegisterInGameSound(this);
        ApplySwitch();
    }

    private void ApplySwitch()
    {
        // Skips just one case: sound is on and the source already plays, so a running clip is not
        // restarted. If sound is off the source is stopped.
        if (m_AudioManager is not null && !(m_AudioManager.IsAudioEnabled() && m_AudioSource.IsPlaying))
        {
            SetSoundEnabled(m_AudioManager.IsAudioEnabled());
        }
    }
}
