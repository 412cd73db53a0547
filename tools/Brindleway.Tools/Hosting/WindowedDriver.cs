using Brindleway.Desktop;

namespace Brindleway.Tools;

/// <summary>
/// The hand-stepped game in a real window. It draws only when asked, so that it can run far ahead of real time.
/// </summary>
public sealed class WindowedDriver : GameDriver
{
    public WindowedDriver(GameSetup setup)
        : base(setup)
    {
        Window = new GameWindow(setup.Size);
        GameWindow.SetWaitsForDisplay(false);
    }

    public GameWindow Window { get; }

    public override void Dispose()
    {
        base.Dispose();
        Window.Dispose();
    }

    protected override void DrawFrame()
    {
        Screen.FrameReader ??= Window.Capture;
        base.DrawFrame();
    }
}
