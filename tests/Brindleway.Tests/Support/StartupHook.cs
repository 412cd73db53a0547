using Brindleway.Scenes;
using Brindleway.Tests;

/// <summary>The runtime calls this, by this name, before the Main of a <see cref="RealGame"/>.</summary>
internal static class StartupHook
{
    public const string ProbeVariable = "BRINDLEWAY_PROBE";

    public static void Initialize() => new Thread(WaitForWorld) { IsBackground = true }.Start();

    // What is posted before the game has booted is forgotten by the boot.
    private static void WaitForWorld()
    {
        while (Main.QualityManager is null)
        {
            Thread.Sleep(10);
        }

        World.Post(JoinAtTitle);
    }

    private static void JoinAtTitle()
    {
        if (GameScenes.IsTitleUp)
        {
            var probe = (Probe)Activator.CreateInstance(Type.GetType(Environment.GetEnvironmentVariable(ProbeVariable)!)!)!;
            World.Root.AddChild(new Node("Probe").With(probe));
        }
        else
        {
            World.Post(JoinAtTitle);
        }
    }
}
