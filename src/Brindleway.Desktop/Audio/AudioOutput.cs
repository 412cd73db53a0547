using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brindleway.Desktop;

/// <summary>
/// Plays a mixer on the system's default output. SDL asks for sound from a thread of its own, so a slow frame is not
/// heard. Where there is no output the game runs silent.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int FramesAtOnce = 512;

    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _handle;

    public AudioOutput(Mixer mixer)
    {
        _mixer = mixer;
        _handle = new GCHandle<Mixer>(mixer);
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card ALSA would only complain aloud, but a sound server may still be there.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_handle));
        }

        mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasOutput)
        {
            Log.Info($"There is no sound output, so the game is silent: {SDL_GetError()}");
            return;
        }

        _ = Audio.PrepareLibrary();
    }

    public void Dispose()
    {
        // Destroying the stream waits for a call that is under way, so the handle is free to go after it.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _handle.Dispose();
        _mixer.HasOutput = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        Mixer mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        Vector2* buffer = stackalloc Vector2[FramesAtOnce];
        for (int left = (bytesNeeded + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= FramesAtOnce)
        {
            int frames = Math.Min(left, FramesAtOnce);
            mixer.Mix(new Span<Vector2>(buffer, frames));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * sizeof(Vector2));
        }
    }
}
