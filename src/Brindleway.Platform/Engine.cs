namespace Brindleway.Platform;

/// <summary>
/// What a host drives: it starts the world on a device, steps it frame by frame and tells it of the app's life.
/// The platform's state is static, so one engine lives at a time; making one forgets all of the last.
/// </summary>
public sealed class Engine
{
    private bool _hasQuit;

    public Engine(Device device, IReadOnlyDictionary<string, SceneBuilder> scenes)
    {
        Device.Current = device;
        Time.Reset();
        Rng.Reset(device.Seed);
        World.Reset(scenes);
        Physics.Reset();
        Renderer.Running.Clear();
        ShaderProperties.Global = new ShaderProperties();
        Screen.Reset(device.ScreenWidth, device.ScreenHeight);
        Input.Reset();
        UiCanvas.Reset();
        UiEventSystem.Reset();
        Audio.Reset();
        Preferences.Load();
        Localization.Load();
    }

    /// <summary>While the app is paused, steps do nothing.</summary>
    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Loads the scene in which the app opens.</summary>
    public static void Open(string sceneName) => World.LoadNow(sceneName);

    /// <summary>Runs one frame, given the real time since the last.</summary>
    public void Step(float elapsedSeconds)
    {
        if (IsPaused || _hasQuit)
        {
            return;
        }

        int physicsSteps = Time.BeginFrame(elapsedSeconds);
        Input.BeginFrame();
        World.BeginFrame();
        Audio.Mixer.PassTimeUnlessHeard(Time.UnscaledDelta);

        Callbacks callbacks = World.Callbacks;
        for (int step = 0; step < physicsSteps; step++)
        {
            callbacks.Run(callbacks.PhysicsStep);
            Physics.MakeContacts();
        }

        callbacks.Run(callbacks.Frame);
        World.Routines.Resume();
        callbacks.Run(callbacks.LateFrame);
        callbacks.StartNewcomers();
    }

    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Audio.Mixer.IsSuspended = paused;
            Broadcast(component => component.OnAppPause(paused));
        }
    }

    public void SetFocused(bool focused)
    {
        if (focused != HasFocus)
        {
            HasFocus = focused;
            Broadcast(component => component.OnAppFocus(focused));
        }
    }

    /// <summary>Tells every component that the app is closing, destroys the world and writes the preferences.</summary>
    public void Quit()
    {
        if (_hasQuit)
        {
            return;
        }

        Broadcast(component => component.OnAppQuit());
        _hasQuit = true;
        foreach (Node scene in World.Root.Children.ToArray())
        {
            scene.Destroy();
        }

        Preferences.Save();
    }

    private static void Broadcast(Action<Component> callback)
    {
        foreach (Component component in World.Root.GetAllInTree<Component>().OrderBy(component => component.Rank))
        {
            Guarded.Call(component, callback);
        }
    }
}
