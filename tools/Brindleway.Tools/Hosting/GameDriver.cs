using Brindleway.Desktop;
using Brindleway.Scenes;

namespace Brindleway.Tools;

/// <summary>
/// The headless host: it boots the real scenes on the real stand-ins and steps them by hand, one sixtieth of a second
/// a frame, on a clock of its own. It acts as a player does, through touches and keys.
/// </summary>
public class GameDriver : IDisposable
{
    private readonly TemporaryFolder? _temporaryFolder;
    private readonly DataFolderLock _folderLock;
    private readonly Surroundings _surroundings;

    /// <summary>Opens the game on its loading page.</summary>
    public GameDriver(GameSetup setup)
    {
        _temporaryFolder = setup.DataDir is null ? new TemporaryFolder() : null;
        Clock = new ManualClock(setup.TimeZone);
        Options = new LaunchOptions
        {
            DataDir = setup.DataDir ?? _temporaryFolder!.Path,
            Settings = setup.Settings,
            Cohort = setup.Cohort,
            Size = setup.Size,
            Seed = setup.Seed,
            Link = setup.Link,
            Dev = setup.Dev,
        };
        _folderLock = new DataFolderLock(Options.DataFolder);
        _surroundings = new Surroundings
        {
            Clock = Clock,
            Locale = setup.Locale,
            Reachability = () => Reachability,
            DeviceScore = setup.DeviceScore,
            CopyText = text => Clipboard = text,
            TrustedCertificate = setup.TrustedCertificate,
            LogSink = Log,
            OpenWebPage = OpenedLinks.Add,
            ShowNotification = (title, text) =>
            {
                Notifications.Add((Clock.GetLocalNow().DateTime, title, text));
                return true;
            },
        };
        Phone = new Phone(Options, _surroundings);
    }

    public LaunchOptions Options { get; }

    public Phone Phone { get; private set; }

    public ManualClock Clock { get; }

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public RecordedLog Log { get; } = new();

    public string? Clipboard { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>What the phone has shown on the desktop, and at what local time.</summary>
    public List<(DateTime When, string Title, string Text)> Notifications { get; } = [];

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Time.PhysicsStep));
            Phone.Step(Time.PhysicsStep);
            DrawFrame();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Time.PhysicsStep));

    /// <summary>Steps until a condition holds, for at most that much game time.</summary>
    /// <exception cref="TimeoutException">It did not come true.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * Time.PhysicsStep > seconds)
            {
                throw new TimeoutException(string.Join('\n', [$"Waited {seconds} s for {description}", .. Log.Errors]));
            }

            Step();
        }
    }

    /// <summary>Steps through the loading page until the title takes a tap.</summary>
    public void WaitForTitle() =>
        WaitUntil(() => World.IsLoaded(GameScenes.Main) && !World.IsLoaded(GameScenes.Loading));

    /// <summary>Reports one sample of the finger and runs the frame that hears it.</summary>
    public void Touch(TouchPhase phase, Vector2 position)
    {
        Input.ReportTouch(phase, position);
        Step();
    }

    /// <summary>A quick tap, down and up within one frame.</summary>
    public void Tap(Vector2 position)
    {
        Input.ReportTouch(TouchPhase.Began, position);
        Touch(TouchPhase.Ended, position);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Touch(TouchPhase.Began, from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, (float)frame / frames));
        }

        Touch(TouchPhase.Ended, to);
    }

    public void PressKey(Key key)
    {
        Input.ReportKey(key);
        Step();
    }

    public void Minimise()
    {
        Phone.Engine.SetFocused(false);
        Phone.Engine.SetPaused(true);
    }

    public void Restore()
    {
        Phone.Engine.SetPaused(false);
        Phone.Engine.SetFocused(true);
        Step();
    }

    /// <summary>Quits and starts again on the same folder, as far as the title.</summary>
    /// <param name="whileClosed">Runs between the two, to look at or change the files.</param>
    public void Relaunch(Action? whileClosed = null)
    {
        Phone.Dispose();
        whileClosed?.Invoke();
        Phone = new Phone(Options, _surroundings);
        WaitForTitle();
    }

    public virtual void Dispose()
    {
        Phone.Dispose();
        _folderLock.Dispose();
        _temporaryFolder?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void DrawFrame() => Screen.ReportFrameDrawn();
}
