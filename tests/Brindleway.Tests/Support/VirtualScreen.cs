/*
 * Runs a private Xvfb server and drives the windows on it, through xdotool for ordinary input and
 * through libX11 for the close request. The constructor starts the server and learns its display
 * number, which clients then receive in DISPLAY. Disposal ends the server, so the programs shown
 * on it should be finished by then.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brindleway.Tests;

/// <summary>An X server of the tests' own, without a window manager. Use it as a class fixture.</summary>
public sealed class VirtualScreen : IDisposable
{
    /// <summary>
    /// With -displayfd 1 the server picks a free display number itself and writes it to standard
    /// output, so no number has to be agreed on beforehand.
    /// </summary>
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1280x24", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    /// <summary>
    /// Blocks until the server has written its number; "99" becomes ":99".
    /// </summary>
    public VirtualScreen() => Display = ":" + _server.StandardOutput.ReadLine();

    public string Display { get; }

    public string Xdotool(params string[] arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        // Reads before waiting, because a tool that fills the pipe would otherwise never exit.
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output.Trim();
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void AskToClose(long window)
    {
        const long ClientMessage = 33;
        const long ThirtyTwoBitData = 32;
        nint display = XOpenDisplay(Utf8(Display));
        // Stands for Xlib's XEvent, a union of 24 longs, on a 64-bit system. Slot 0 is the type, 4
        // the window, 5 the message type, 6 the format, and 7 the first item of data.
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, ThirtyTwoBitData);
        message[5] = XInternAtom(display, Utf8("WM_PROTOCOLS"), 0);
        message[7] = XInternAtom(display, Utf8("WM_DELETE_WINDOW"), 0);
        // Xlib returns zero when it could not put the event into wire form.
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing the connection also flushes it; until then the event may only be buffered.
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // SIGTERM lets the server remove its lock file and socket, which SIGKILL would leave
        // behind.
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
    }

    /// <summary>
    /// Xlib expects C strings, and a byte array is passed as it is, so the terminating zero is
    /// added here.
    /// </summary>
    private static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}

internal static class Signals
{
    /// <summary>Sends SIGTERM, where <see cref="Process.Kill()"/> sends SIGKILL.</summary>
    public static void Terminate(this Process process) => Assert.Equal(0, kill(process.Id, 15));

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
