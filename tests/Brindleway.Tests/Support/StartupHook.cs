using System.Runtime.Loader;
using Brindleway.Scenes;
using Brindleway.Tests;

/// <summary>The runtime calls this, by this name, before the Main of a <see cref="RealGame"/>.</summary>
internal static class StartupHook
{
    public const string ProbeVariable = "BRINDLEWAY_PROBE";

    public static void Initialize()
    {
        // A probe may lean on what the tests refer to, which the game's own list of assemblies lacks.
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            context.LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"));
        new Thread(WaitForWorld) { IsBackground = true }.Start();
    }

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
            Type probe = Type.GetType(Environment.GetEnvironmentVariable(ProbeVariable)!, throwOnError: true)!;
            World.Root.AddChild(new Node("Probe").With((Probe)Activator.CreateInstance(probe)!));
        }
        else
        {
            World.Post(JoinAtTitle);
        }
    }
}
