// Sound effects: a ring of channels that are taken in turn.
public sealed partial class cAudioManager
{
    /// <summary>
    /// A fade over the full range from 0 to 1 takes a third of a second.
    /// </summary>
    private const float VolumeFadePerSecond = 3;

    private readonly Dictionary<eSound, cSoundData> m_SoundsLoaded = [];
    private readonly HashSet<eSound> m_SoundIsUsedInUI = [];
    private readonly Dictionary<eGroup, cShuffleBag<cSoundClipInfo>> m_GroupDictionary = [];
    /// <summary>
    /// Holds channel indices, not sounds. StopSound and TakeChannel call DropFades first, which
    /// keeps an index from being listed twice.
    /// </summary>
    private readonly List<int> m_SoundsToFadeOut = [];
    private readonly List<sSoundFade> m_SoundsToFade = [];
    private AudioSource[] m_Channels = [];
    /// <summary>
    /// Runs parallel to m_Channels, as does m_ChannelAudioPaused. A finished one-shot keeps its
    /// entry until the channel is taken or freed, so the entry alone does not tell whether anything
    /// is heard.
    /// </summary>
    private eSound[] m_SoundsPlayedOnChannel = [];
    private bool[] m_ChannelAudioPaused = [];
    private int m_NextFreeChannel;

    /// <param name="delay">Seconds to wait, in place of the sound's own delay.</param>
    /// <param name="volume">A factor on the sound's own volume.</param>
    public void TryPlaySound(
        eSound sound,
        float? delay = null,
        bool allowDuplicates = true,
        bool bypassReverb = true,
        float fPitch = 1,
        float? volume = null,
        bool bFadeIn = false)
    {
        // A channel that merely still holds the sound, having finished it, does not count as a
        // duplicate.
        if (!allowDuplicates && IsPlayingOnAnyChannel(sound))
        {
            return;
        }

        cSoundData data = m_SoundsLoaded.GetValueOrDefault(sound);
        if (data.m_AudioClip is null)
        {
            Log.Error($"Trying to play sound which was not loaded properly -> {sound}. Check sounds list.");
            return;
        }

        int index = ChooseChannel();
        // The turn moves on from the channel in fact chosen, and wraps: with 8 channels, index 7
        // is followed by 0.
        m_NextFreeChannel = (index + 1) % m_Channels.Length;
        // The channel is claimed even when effects are off: its last sound stops and the new one
        // is recorded, but nothing plays.
        AudioSource channel = TakeChannel(index, data);
        if (!m_bSoundEnabled)
        {
            return;
        }

        // A sound with a volume of 0.8 and a factor of 0.5 plays at 0.4; without a factor it plays
        // at 0.8.
        float fVolume = data.volume * (volume ?? 1);
        if (bFadeIn)
        {
            // Must come after TakeChannel, which drops every fade listed for this channel.
            m_SoundsToFade.Add(new sSoundFade(fVolume, index));
        }

        channel.Volume = bFadeIn ? 0 : fVolume;
        channel.BypassesReverb = bypassReverb;
        channel.Pitch = fPitch;
        channel.Play(delay ?? data.delay);
    }

    /// <summary>Plays the next sound out of a group's shuffle bag.</summary>
    public void TryPlayGroupSound(
        eGroup group,
        float? delay = null,
        bool allowDuplicates = true,
        bool bypassReverb = true,
        float fPitch = 1,
        float? volume = null,
        bool bFadeIn = false)
    {
        if (m_GroupDictionary.TryGetValue(group, out cShuffleBag<cSoundClipInfo>? bag))
        {
            // The bag picks the entry, but playback goes by its sound value, so clip, loop and
            // volume come from m_SoundsLoaded.
            TryPlaySound(bag.GetNext().sound, delay, allowDuplicates, bypassReverb, fPitch, volume, bFadeIn);
        }
        else
        {
            Log.Error($"[cAudioManager] Play GroupSound: No group '{group}' found, or does not contain any sounds.");
        }
    }

    public void StopSound(eSound sound, bool bFadeOut)
    {
        foreach (int index in ChannelsHolding(sound))
        {
            // A fade toward some other volume would pull against the fade-out, and the channel
            // would never reach silence.
            DropFades(index);
            if (bFadeOut)
            {
                m_SoundsToFadeOut.Add(index);
                // Disowns the channel while it is still audible, so later calls for the same sound
                // pass it by. FadeChannelsOut frees it once it is silent.
                m_SoundsPlayedOnChannel[index] = eSound.COUNT;
            }
            else
            {
                FreeChannel(index);
            }
        }
    }

    public void StopAllSounds()
    {
        // Without this, a channel paused before the stop would be told to resume by
        // ResumeChannels.
        Array.Clear(m_ChannelAudioPaused);
        for (int index = 0; index < m_Channels.Length; index++)
        {
            FreeChannel(index);
        }
    }

    /// <summary>Fades a playing sound to a factor of its own volume, unless it is already fading.</summary>
    public void ChangeSoundVolume(eSound sound, float volume)
    {
        foreach (int index in ChannelsHolding(sound))
        {
            if (m_SoundsToFade.Exists(fade => fade.sound == index))
            {
                return;
            }

            // The factor applies to the sound's listed volume, not to what is heard now, so
            // repeated calls do not compound: 0.5 with a factor of 0.6 aims for 0.3 each time.
            m_SoundsToFade.Add(new sSoundFade(m_SoundsLoaded[sound].volume * volume, index));
        }
    }

    /// <summary>Whether the first channel that holds the sound is playing.</summary>
    public bool IsSoundPlaying(eSound sound) =>
        ChannelsHolding(sound).Select(index => m_Channels[index].IsPlaying).FirstOrDefault();

    private void CreateEffects()
    {
        m_Channels = [.. Enumerable.Range(0, m_AudioChannels).Select(index => AddSource($"Channel_{index}"))];
        m_SoundsPlayedOnChannel = [.. Enumerable.Repeat(eSound.COUNT, m_AudioChannels)];
        m_ChannelAudioPaused = new bool[m_AudioChannels];
        foreach (cSoundClipInfo info in m_SoundsList.Where(info => info.sound != eSound.NOT_SET))
        {
            // If the list names a sound twice, the later entry replaces the earlier one.
            m_SoundsLoaded[info.sound] =
                new cSoundData(info.sound, info.looped, Audio.Load(info.filePath), info.delay, info.volume);
            if (info.UISound)
            {
                m_SoundIsUsedInUI.Add(info.sound);
            }

            if (info.group != eGroup.NONE)
            {
                // Only the first sound of a group adds a bag; for the others TryAdd leaves the
                // existing one in place.
                m_GroupDictionary.TryAdd(info.group, new cShuffleBag<cSoundClipInfo>());
                m_GroupDictionary[info.group].Add(info);
            }
        }
    }

    /// <summary>
    /// Evaluated lazily, index by index, so callers may free or relabel the channel in hand while
    /// they loop. Without the test for a loaded sound, a request for COUNT would match the free
    /// channels.
    /// </summary>
    private IEnumerable<int> ChannelsHolding(eSound sound) => Enumerable.Range(0, m_Channels.Length)
        .Where(index => m_SoundsLoaded.ContainsKey(sound) && m_SoundsPlayedOnChannel[index] == sound);

    private bool IsPlayingOnAnyChannel(eSound sound) =>
        ChannelsHolding(sound).Any(index => m_Channels[index].IsPlaying);

    /// <summary>
    /// The channel whose turn it is. A looped sound is spared for a silent channel, or else a one-shot.
    /// </summary>
    private int ChooseChannel() =>
        m_Channels[m_NextFreeChannel] is { IsPlaying: true, Loop: true }
            ? FindChannel(static channel => !channel.IsPlaying)
                ?? FindChannel(static channel => !channel.Loop)
                ?? m_NextFreeChannel
            : m_NextFreeChannel;

    private int? FindChannel(Predicate<AudioSource> suits)
    {
        // Starts just after the channel whose turn it is and ends with that channel: with 4
        // channels and the turn at 2, the order is 3, 0, 1, 2. When none suits, ChooseChannel
        // gives up the looped sound after all.
        for (int step = 1; step <= m_Channels.Length; step++)
        {
            int index = (m_NextFreeChannel + step) % m_Channels.Length;
            if (suits(m_Channels[index]))
            {
                return index;
            }
        }

        return null;
    }

    private AudioSource TakeChannel(int index, cSoundData data)
    {
        // A fade that was meant for the channel's last sound must not touch the new one.
        DropFades(index);
        AudioSource channel = m_Channels[index];
        channel.Stop();
        channel.Clip = data.m_AudioClip;
        channel.Loop = data.m_bLoop;
        m_SoundsPlayedOnChannel[index] = data.m_Type;
        return channel;
    }

    private void FreeChannel(int index)
    {
        m_Channels[index].Stop();
        // A leftover loop flag would make ChooseChannel pass over this channel in its search for a
        // one-shot.
        m_Channels[index].Loop = false;
        m_SoundsPlayedOnChannel[index] = eSound.COUNT;
    }

    private void DropFades(int index)
    {
        m_SoundsToFadeOut.Remove(index);
        // Runs backwards, so that removing an entry does not shift those still to be visited.
        for (int i = m_SoundsToFade.Count - 1; i >= 0; i--)
        {
            if (m_SoundsToFade[i].sound == index)
            {
                m_SoundsToFade.RemoveAt(i);
            }
        }
    }

    private void PauseChannels()
    {
        for (int index = 0; index < m_Channels.Length; index++)
        {
            if (m_Channels[index].IsPlaying && !m_SoundIsUsedInUI.Contains(m_SoundsPlayedOnChannel[index]))
            {
                m_Channels[index].Pause();
                // Remembers which channels were paused here, so that ResumeChannels leaves alone
                // those that were already silent.
                m_ChannelAudioPaused[index] = true;
            }
        }
    }

    private void ResumeChannels()
    {
        for (int index = 0; index < m_Channels.Length; index++)
        {
            if (m_ChannelAudioPaused[index])
            {
                m_Channels[index].Resume();
                m_ChannelAudioPaused[index] = false;
            }
        }
    }

    private void FadeChannelsOut()
    {
        for (int i = m_SoundsToFadeOut.Count - 1; i >= 0; i--)
        {
            int index = m_SoundsToFadeOut[i];
            if (FadeToward(m_Channels[index], 0, VolumeFadePerSecond))
            {
                // Reaching silence ends the sound for good, unlike in FadeChannelVolumes, where
                // the channel plays on and only the fade is dropped.
                FreeChannel(index);
                m_SoundsToFadeOut.RemoveAt(i);
            }
        }
    }

    private void FadeChannelVolumes()
    {
        for (int i = m_SoundsToFade.Count - 1; i >= 0; i--)
        {
            sSoundFade fade = m_SoundsToFade[i];
            if (FadeToward(m_Channels[fade.sound], fade.volume, VolumeFadePerSecond))
            {
                m_SoundsToFade.RemoveAt(i);
            }
        }
    }

    /// <returns>Whether the source has reached the volume.</returns>
    private static bool FadeToward(AudioSource source, float fVolume, float fPerSecond)
    {
        // Brings a target from large factors into range: 0.8 times 2 would be 1.6 and becomes 1.
        // The comparison below can be exact because the last step lands on the target itself.
        fVolume = Maths.Clamp01(fVolume);
        source.Volume = Maths.MoveTowards(source.Volume, fVolume, fPerSecond * Time.Delta);
        return source.Volume == fVolume;
    }

    /// <summary>A fade's progress in 0..1 after this frame. A fade of no length ends at once.</summary>
    private static float AdvanceFade(float fProgress, float fDuration) =>
        fDuration > 0 ? Math.Min(1, fProgress + (Time.Delta / fDuration)) : 1;
}
