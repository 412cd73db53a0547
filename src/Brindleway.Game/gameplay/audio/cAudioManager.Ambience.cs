// Ambience: a looping bed of sound that follows the effects switch.
public sealed partial class cAudioManager
{
    private const float CrossFadePerSecond = 0.5f;

    private readonly Dictionary<eAmbient, cAmbientClipInfo> m_AmbientClipInfo = [];
    /// <summary>
    /// Two sources, so that the index of the idle one is 1 minus that of the active one. Empty
    /// until CreateAmbience runs.
    /// </summary>
    private AudioSource[] m_Ambient = [];
    private int m_nActiveAmbient;
    private cAmbientClipInfo? m_CurrentAmbient;

    /// <summary>The current ambience's clip, from when it is asked for until a source has it.</summary>
    private AudioClip? m_AmbientRequest;
    private eAmbientSwitchState m_AmbientSwitchState = eAmbientSwitchState.DONE;
    private float m_fCurrentAmbientFadeTime;
    private float m_fAmbientFadeTimer;
    private float m_fAmbientStartVolume;

    private AudioSource ActiveAmbient => m_Ambient[m_nActiveAmbient];

    private AudioSource OtherAmbient => m_Ambient[1 - m_nActiveAmbient];

    /// <summary>
    /// Late in a cross-fade the old source may already have lost its clip while the new one is
    /// still rising; the other source is then the one to fade out.
    /// </summary>
    private AudioSource HeardAmbient => ActiveAmbient.Clip is null ? OtherAmbient : ActiveAmbient;

    /// <summary>
    /// A null request does not count as loading, so a clip that could not be had does not hold the
    /// switch up for good.
    /// </summary>
    private bool IsAmbientLoading => m_AmbientRequest is { IsReady: false };

    public void ChangeAmbient(eAmbient ambient, float fFadeTime, eAmbientTransitionType transitionType)
    {
        if (ambient == eAmbient.NOT_SET)
        {
            m_CurrentAmbient = null;
            BeginAmbientFade(eAmbientSwitchState.FADE_OUT, fFadeTime, 0);
            return;
        }

        // An ambience without an entry in m_AmbientList throws here, before any state has changed.
        cAmbientClipInfo info = m_AmbientClipInfo[ambient];
        if (info == m_CurrentAmbient)
        {
            return;
        }

        // With nothing current there is nothing to fade, so the new clip starts as soon as it is
        // ready. Otherwise a cross-fade overlaps the two, and FADE_IN_OUT first takes the old one
        // down and then goes through RELOAD.
        eAmbientSwitchState state = m_CurrentAmbient is null ? eAmbientSwitchState.RELOAD
            : transitionType == eAmbientTransitionType.CROSS_FADE ? eAmbientSwitchState.CROSS_FADE
            : eAmbientSwitchState.FADE_OUT;
        BeginAmbientFade(state, fFadeTime, ActiveAmbient.Volume);
        m_CurrentAmbient = info;
        m_AmbientRequest = Audio.Load(info.filePath);
        m_AmbientRequest?.Prepare();
    }

    public void StopAmbient(float fFadeOutTime)
    {
        m_CurrentAmbient = null;
        BeginAmbientFade(eAmbientSwitchState.FADE_OUT, fFadeOutTime, HeardAmbient.Volume);
    }

    private void CreateAmbience()
    {
        m_Ambient = [AddSource("Ambient_01", loop: true), AddSource("Ambient_02", loop: true)];
        m_AmbientList.ForEach(info => m_AmbientClipInfo[info.ambient] = info);
    }

    private void BeginAmbientFade(eAmbientSwitchState state, float fFadeTime, float fStartVolume)
    {
        m_AmbientSwitchState = state;
        m_fCurrentAmbientFadeTime = fFadeTime;
        m_fAmbientFadeTimer = 0;
        m_fAmbientStartVolume = fStartVolume;
    }

    private void UpdateAmbience()
    {
        switch (m_AmbientSwitchState)
        {
            // The guard does the work: each frame it moves the fade on, and the case body runs
            // only in the frame in which the fade ends.
            case eAmbientSwitchState.FADE_OUT when FadeAmbient(HeardAmbient, 0):
                // Both, since a cross-fade may have been under way.
                Array.ForEach(m_Ambient, static source => source.Clip = null);
                // A current ambience at this point means that the fade-out made room for a new
                // one; null means a plain stop.
                m_AmbientSwitchState = m_CurrentAmbient is null ? eAmbientSwitchState.DONE : eAmbientSwitchState.RELOAD;
                break;
            // Stays in this state, silent, for as long as the requested clip is not ready.
            case eAmbientSwitchState.RELOAD when !IsAmbientLoading:
                StartRequestedAmbient(ActiveAmbient);
                BeginAmbientFade(eAmbientSwitchState.FADE_IN, m_MusicFadeTime, 0);
                break;
            case eAmbientSwitchState.FADE_IN when FadeAmbient(ActiveAmbient, m_CurrentAmbient!.volume):
                m_AmbientSwitchState = eAmbientSwitchState.DONE;
                break;
            case eAmbientSwitchState.CROSS_FADE when !IsAmbientLoading:
                CrossFadeAmbience();
                break;
        }
    }

    /// <returns>Whether the fade is over.</returns>
    private bool FadeAmbient(AudioSource source, float fEndVolume)
    {
        m_fAmbientFadeTimer = AdvanceFade(m_fAmbientFadeTimer, m_fCurrentAmbientFadeTime);
        // With a start of 0.8, an end of 0 and a progress of 0.25, the volume is 0.6.
        source.Volume = float.Lerp(m_fAmbientStartVolume, fEndVolume, m_fAmbientFadeTimer);
        return m_fAmbientFadeTimer >= 1;
    }

    private void StartRequestedAmbient(AudioSource source)
    {
        source.Clip = m_AmbientRequest;
        source.Volume = 0;
        // Marks the request as served, so CrossFadeAmbience starts the clip in its first frame
        // only and does not restart it in each one after.
        m_AmbientRequest = null;
        if (m_bSoundEnabled)
        {
            source.Play();
        }
    }

    private void CrossFadeAmbience()
    {
        if (m_AmbientRequest is not null)
        {
            StartRequestedAmbient(OtherAmbient);
        }

        // Both fades step at a fixed rate, so the fade time given to ChangeAmbient has no part
        // here: from 1 down to 0 takes 2 seconds. Both results are fetched before they are tested,
        // so that neither side waits for the other.
        bool bOldIsGone = FadeToward(ActiveAmbient, 0, CrossFadePerSecond);
        bool bNewIsUp = FadeToward(OtherAmbient, m_CurrentAmbient!.volume, CrossFadePerSecond);
        if (bOldIsGone)
        {
            ActiveAmbient.Clip = null;
        }

        if (bOldIsGone && bNewIsUp)
        {
            // The sources trade roles only when both have arrived. Earlier, the next frame would
            // fade the new ambience out.
            m_nActiveAmbient = 1 - m_nActiveAmbient;
            m_AmbientSwitchState = eAmbientSwitchState.DONE;
        }
    }
}
