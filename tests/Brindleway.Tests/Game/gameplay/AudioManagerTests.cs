/*
 * Checks the audio manager by looking at the audio sources below its node: which are playing, how
 * loud, and how far along. Tests of music and saved switches use the game's own manager, while
 * those of channels, loops and ambiences call UseSmallManager, which puts a three-channel manager
 * in its place. A new player starts with sound and music off, so a test has to switch on what it
 * wants to hear. Positions and volumes are compared after fixed waits, so the waits in a test add
 * up.
 */
using static cAudioManager;

namespace Brindleway.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private const eSound OneShot = eSound.DEATH;
    private const eSound Looped = eSound.FEVER;
    private const eSound Click = eSound.BUTTON_PRESS;
    /// <summary>
    /// The two ambiences are bare numbers that get their clip and volume only from the list in
    /// UseSmallManager.
    /// </summary>
    private const eAmbient Wind = (eAmbient)1;
    private const eAmbient Rain = (eAmbient)2;

    private readonly TestGame _game = TestGame.AtTitle();

    private static cAudioManager Manager => Main.AudioManager;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_hears_nothing_and_the_saved_switches_hold_after_a_relaunch()
    {
        Manager.TryPlaySound(OneShot);
        Assert.Empty(Playing());
        // Switching the sounds on must not bring back the one that was refused a moment ago.
        Manager.ToggleSoundsGlobal(true);
        Assert.Empty(Playing());

        // Despite its name, this setting decides the music here: after the relaunch the music is
        // on, while the sounds switched on above are off again.
        Main.SaveDataPlayer.SetPlayerSetting(cSaveDataComponent_Player.ePlayerSettings.PLAYER_HAS_DISBLED_AUDIO, false);
        _game.Relaunch();

        Assert.Equal((true, false), (Manager.IsMusicEnabled(), Manager.IsAudioEnabled()));
        Assert.Equal(["Music_0"], Playing());
    }

    [Fact]
    public void Switching_the_music_on_fades_it_in_and_asking_for_it_again_leaves_it_playing()
    {
        float fullVolume = Manager.m_MusicList[0].volume;
        // The second pass shows that switching off rewinds the track. The waits of 0.25, 0.75 and
        // 1 add up to position 2 both times, which also proves that PlayMusic did not restart a
        // track already playing.
        for (int time = 0; time < 2; time++)
        {
            Manager.ToggleMusicGlobal(true);
            _game.Wait(0.25f);
            Assert.Equal(fullVolume / 2, Manager.MusicSource.Volume, tolerance: 0.01f);
            _game.Wait(0.75f);

            Manager.PlayMusic(eMusic.MAIN_MENU);
            _game.Wait(1);
            Assert.Equal(fullVolume, Manager.MusicSource.Volume);
            Assert.Equal(2, Manager.MusicSource.Position, tolerance: 0.01f);

            Manager.ToggleMusicGlobal(false);
            Assert.Empty(Playing());
        }
    }

    [Fact]
    public void Music_without_a_fade_can_be_stopped_and_queued_music_waits_for_its_moment()
    {
        Manager.ToggleMusicGlobal(true);
        Manager.PlayMusic(eMusic.MAIN_MENU, fFadeTime: 0);
        Assert.Equal([Manager.MusicSource.Node.Name], Playing());

        // The queued track waits for the current one to stop. Its position of 0.5 one second after
        // StopMusic means it began half a second after that call; the old track would have been
        // near 2.
        Manager.QueueMusic(eMusic.MAIN_MENU, fFadeTime: 0);
        _game.Wait(1);
        Manager.StopMusic();
        _game.Wait(1);
        Assert.Equal(0.5f, Manager.MusicSource.Position, tolerance: 0.05f);

        // Without clearing the queue, a waiting track could start as soon as this one stops.
        Manager.StopMusic(0, clearQueue: true);
        Assert.Empty(Playing());
    }

    [Fact]
    public void All_sound_stands_still_while_an_advert_speaks()
    {
        Manager.ToggleMusicGlobal(true);
        _game.Wait(1);

        // "1" halts the sound and "0" releases it. The 5 seconds between do not count, so the
        // position is 1 + 1 = 2.
        Main.AdFrameworkManager.AdvertHasAudioCallBack("1");
        _game.Wait(5);
        Main.AdFrameworkManager.AdvertHasAudioCallBack("0");
        _game.Wait(1);

        Assert.Equal(2, Manager.MusicSource.Position, tolerance: 0.01f);
    }

    /// <summary>
    /// With three channels the turn comes back to channel 0 for the fourth sound. If a loop holds
    /// it, a later channel without one is taken: 1 when channel 2 loops as well, 2 when the click
    /// was there. Loops on all three leave nothing to spare, and channel 0 is overwritten.
    /// </summary>
    [Theory]
    [InlineData(new[] { OneShot, OneShot, OneShot }, 0)]
    [InlineData(new[] { Looped, OneShot, Looped }, 1)]
    [InlineData(new[] { Looped, OneShot, Click }, 2)]
    [InlineData(new[] { Looped, Looped, Looped }, 0)]
    public void A_sound_takes_the_next_channel_but_spares_a_loop_while_it_can(eSound[] before, int expectedChannel)
    {
        UseSmallManager();
        Array.ForEach(before, sound => Manager.TryPlaySound(sound));
        _game.Wait(0.5f);

        Manager.TryPlaySound(OneShot);

        // The half second has moved the earlier sounds on, so the source still at position 0 is
        // the one just started.
        Assert.Equal(expectedChannel, Array.FindIndex(Sources(), source => source is { IsPlaying: true, Position: 0 }));
    }

    [Fact]
    public void Fades_move_only_the_sound_that_they_were_meant_for()
    {
        UseSmallManager();
        AudioSource first = Sources()[0];
        Manager.TryPlaySound(Looped, bFadeIn: true);
        // The same loop is already playing, so this request is refused and Channel_0 stays the
        // only one heard.
        Manager.TryPlaySound(Looped, allowDuplicates: false);
        _game.Wait(0.2f);
        Assert.Equal(0.6f, first.Volume, tolerance: 0.01f);
        Assert.Equal(["Channel_0"], Playing());

        Manager.StopSound(Looped, bFadeOut: true);
        // The loop had only reached 0.6, a pace of 3 per second, so at that pace it needs 0.2
        // seconds to fall silent.
        _game.Wait(0.25f);
        Assert.Empty(Playing());

        Manager.TryPlaySound(OneShot);
        Manager.StopSound(OneShot, bFadeOut: true);
        // The fading one-shot sits on channel 1. The two clicks take 2 and 0, so the new one-shot
        // lands on channel 1 again, where the old fade must not silence it.
        Array.ForEach([Click, Click, OneShot], sound => Manager.TryPlaySound(sound));
        _game.Wait(0.5f);
        Assert.True(Manager.IsSoundPlaying(OneShot));
    }

    [Fact]
    public void Sounds_of_the_world_follow_the_pause_and_the_switch_while_those_of_the_UI_play_through_a_pause()
    {
        UseSmallManager();
        var brook = new AudioSource { Clip = Audio.Load("Sounds/FEVER"), Loop = true };
        TestGame.Spawn(brook, new cIngameSound());
        _game.Step();
        Manager.TryPlaySound(OneShot);
        Manager.TryPlaySound(Click);

        // Channel_1 plays on because the click is listed with UISound. The brook is no channel of
        // the manager and is reached through its cIngameSound.
        Manager.PauseIngameSounds(true);
        Assert.Equal(["Channel_1"], Playing());
        Assert.False(brook.IsPlaying);

        Manager.PauseIngameSounds(false);
        Assert.Equal(["Channel_0", "Channel_1"], Playing());
        Assert.True(brook.IsPlaying);

        // Unlike the pause, the switch silences the click as well.
        Manager.ToggleSoundsGlobal(false);
        Assert.Empty(Playing());
        Assert.False(brook.IsPlaying);
    }

    [Theory]
    [InlineData(eAmbientTransitionType.FADE_IN_OUT, 1)]
    [InlineData(eAmbientTransitionType.CROSS_FADE, 2)]
    public void One_ambience_gives_way_to_another(eAmbientTransitionType transition, int heardMeanwhile)
    {
        UseSmallManager();
        // Reads the frames of both clips up front, so that their first use does not fall into the
        // timed part.
        Manager.m_AmbientList.ForEach(info => _ = Audio.Load(info.filePath)!.Frames);
        Manager.ChangeAmbient(Wind, 1, transition);
        _game.Wait(1);

        Manager.ChangeAmbient(Rain, 1, transition);
        _game.Wait(0.5f);
        Assert.Equal(heardMeanwhile, Playing().Length);
        // Fading out and then in takes 1 + 1 seconds, and 2.5 have passed by the end of this wait.
        // Rain must then be alone, at its listed volume of 0.5 and not at full.
        _game.Wait(2);
        AudioSource rain = Assert.Single(Sources(), source => source.IsPlaying);
        Assert.Equal((Audio.Load("Sounds/DEATH"), 0.5f), (rain.Clip, rain.Volume));

        Manager.StopAmbient(0.5f);
        _game.Wait(0.6f);
        Assert.Empty(Playing());
    }

    [Fact]
    public void A_sound_or_group_that_is_not_listed_is_reported()
    {
        // The report comes although the sounds are still switched off, so a missing entry is
        // noticed on a silent game too.
        Manager.TryPlaySound(eSound.GRASS_CUT_01);
        _game.ExpectError("Trying to play sound which was not loaded properly -> GRASS_CUT_01. Check sounds list.");

        Manager.TryPlayGroupSound(eGroup.NONE);
        _game.ExpectError("No group 'NONE' found");
    }

    /// <summary>
    /// In the small manager the channels come first in tree order, so an index into this array is
    /// also the channel number.
    /// </summary>
    private static AudioSource[] Sources() => [.. Manager.Node.GetAllInTree<AudioSource>()];

    private static string[] Playing() =>
        [.. Sources().Where(source => source.IsPlaying).Select(source => source.Node.Name)];

    /// <summary>Three channels, and the loops and ambiences that the game itself has no use for.</summary>
    private void UseSmallManager()
    {
        // The initializer still reads m_MusicList from the old manager; once the new one is
        // spawned, Manager refers to it.
        TestGame.Spawn(new cAudioManager
        {
            m_AudioChannels = 3,
            m_SoundsList =
            [
                new() { sound = OneShot, filePath = "Sounds/DEATH" },
                new() { sound = Looped, filePath = "Sounds/FEVER", looped = true },
                new() { sound = Click, filePath = "Sounds/BUTTON_PRESS", UISound = true },
            ],
            m_MusicList = Manager.m_MusicList,
            m_AmbientList =
            [
                new() { ambient = Wind, filePath = "Sounds/FEVER" },
                new() { ambient = Rain, filePath = "Sounds/DEATH", volume = 0.5f },
            ],
        });
        _game.Step();
        Manager.ToggleSoundsGlobal(true);
    }
}
