using System.Diagnostics;
using static SDL.SDL3;

namespace Brindleway.Desktop;

/// <summary>Plays the game in its window until the window is closed or the process is asked to end.</summary>
public static class GameLoop
{
    /// <summary>While minimised nothing is drawn, and the phone's alarms are looked at this often.</summary>
    private const int PausedFrameRate = 10;

    /// <summary>The limiter wakes this early, since sleep tends to overrun.</summary>
    private static readonly TimeSpan s_slack = TimeSpan.FromMilliseconds(0.1);

    public static unsafe void Run(GameWindow window, Phone phone, CancellationToken quitRequested)
    {
        var events = new WindowEvents(window, phone.Engine);
        using var sound = new AudioOutput(Audio.Mixer);
        Screen.FrameReader = window.Capture;
        SDL_StartTextInput(window.Handle);
        long frameBegan = Stopwatch.GetTimestamp();
        while (!events.IsCloseRequested && !quitRequested.IsCancellationRequested)
        {
            long lastFrameBegan = frameBegan;
            frameBegan = Stopwatch.GetTimestamp();
            events.Pump();
            phone.Step((float)Stopwatch.GetElapsedTime(lastFrameBegan, frameBegan).TotalSeconds);
            if (!phone.Engine.IsPaused)
            {
                window.ShowFrame();
            }

            SleepOutFrame(frameBegan, phone.Engine.IsPaused ? PausedFrameRate : Screen.TargetFrameRate);
        }
    }

    private static void SleepOutFrame(long frameBegan, int frameRate)
    {
        TimeSpan left = TimeSpan.FromSeconds(1.0 / frameRate) - Stopwatch.GetElapsedTime(frameBegan) - s_slack;
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
    }
}
