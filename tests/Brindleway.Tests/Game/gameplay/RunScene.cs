namespace Brindleway.Tests;

/// <summary>Short names for what the tests of a run look at.</summary>
internal static class RunScene
{
    public static cPrototypeGameManager Run => Main.PrototypeGameManager;

    public static cLevelGenerator Generator => Main.LevelGenerator;

    public static cIsland Island => Generator.m_NewestIsland;

    public static cPlayer Walker => Main.Player;

    public static Vector3 Blade => Walker.m_DynamicBall.Position - Walker.m_FixedBall.Position;

    public static bool IsDead => Run.GetState() == cPrototypeGameManager.eState.DEAD;

    public static GameSetup Cohort(string? name) => new() { Cohort = name };

    /// <summary>A layout from rows that are written north first, between blanks.</summary>
    public static cIslandData Grid(string rows) =>
        Scenes.IslandLayouts.Parse("test", "difficulty: easy\njoystick: no\n\n" + rows.Replace(' ', '\n'));

    /// <summary>How far the walker turns in a tenth of a second, in degrees clockwise.</summary>
    public static float MeasureTurn(this GameDriver game)
    {
        static float Bearing() => float.RadiansToDegrees(MathF.Atan2(Blade.X, Blade.Z));
        float before = Bearing();
        game.Step(6);
        return MathF.Round(Maths.Wrap(Bearing() - before + 180, 360) - 180, 1);
    }

    /// <summary>Steps until a condition holds, and gives the seconds that it took.</summary>
    public static double SecondsUntil(this GameDriver game, Func<bool> condition)
    {
        double start = Time.Now;
        game.WaitUntil(condition, seconds: 60);
        return Time.Now - start;
    }

    public static int CountLogged(this GameDriver game, string text) =>
        game.Log.Lines.Count(line => line.Contains(text, StringComparison.Ordinal));
}
