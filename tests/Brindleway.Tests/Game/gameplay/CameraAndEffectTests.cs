/*
 * Checks what the player sees around the play: camera framing and shake, pooled particle effects,
 * and objects that give way on lower quality levels. Each test starts its own game, sets off one
 * effect and compares the camera or node with worked-out values after a wait or a few steps. The
 * camera tests share View, the main camera of the game that is running.
 */
using static Brindleway.Tests.RunScene;

namespace Brindleway.Tests;

public class CameraAndEffectTests
{
    private static Camera View => Main.CameraManager.m_MainCamera;

    [Theory]
    [InlineData(540, 960, 10)]
    [InlineData(540, 1170, 11.5f)]
    public void The_camera_frames_a_finished_island_and_then_follows_the_walker_again(int width, int height, float size)
    {
        using var game = TestGame.InRun(new GameSetup { Size = (width, height) }, 0, "lattice");
        cIsland finished = Island;
        game.MowEverything();

        game.Wait(2.8f);
        // The island is 20 by 20, so its diagonal is the root of 800, about 28.3, and a margin of
        // 5 is added. Its centre is therefore 10 along both axes, and the size is the same for
        // both screens.
        Assert.Equal(MathF.Sqrt(800) + 5, View.OrthographicSize, 0.01f);
        AssertCentredOn(finished.m_IslandPosition + new Vector3(10, 0, 10));

        game.GoToNextIsland();
        game.Stride();
        // Gives the camera time to glide back to its playing size, which is larger on the taller
        // screen.
        game.Wait(2);
        Assert.Equal(size, View.OrthographicSize, 0.01f);
        AssertCentredOn(Walker.m_FixedBall.Position);
    }

    [Fact]
    public void A_shake_jumps_away_and_back_by_turns_and_ends_at_rest()
    {
        using var game = TestGame.InRun();
        Vector3 rest = View.Node.Position;
        // Moves the game one step per call, so it has to be called in order and just once per
        // expected value.
        bool IsAwayAfterAStep(int step)
        {
            game.Step();
            return View.Node.Position != rest;
        }

        Main.CameraManager.ShakeCamera(cCameraManager.eCameraShakeType.STRONG);

        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(IsAwayAfterAStep).ToList());
        game.Wait(3);
        Assert.Equal(rest, View.Node.Position);
    }

    [Fact]
    public void Effects_are_reused_in_rotation_and_switched_off_twenty_seconds_after_a_play()
    {
        using var game = TestGame.AtTitle();
        cParticleEffectsManager effects = Main.PFXManager;
        int copies = effects.m_ParticlePrefabs.Find(pool => pool.m_Type == eParticleType.PLACE_BLADE)!.m_nPoolSize;
        // Fetching a copy already moves the rotation on. The plays below therefore begin with the
        // second copy, and the last of them returns to this one.
        Node first = effects.GetNextPfx(eParticleType.PLACE_BLADE)!.m_SceneObject;
        game.Wait(10);

        for (int play = 1; play <= copies; play++)
        {
            effects.PlayNextPfx(eParticleType.PLACE_BLADE, new Vector3(play));
        }

        Assert.Equal(new Vector3(copies), first.Position);
        // The end comes 10 seconds after the last play and 20 after the copy was fetched.
        Assert.Equal(10, game.SecondsUntil(() => !first.Active), 0.05);

        effects.PlayNextPfx(eParticleType.TIME_PICKUP, Vector3.Zero);
        game.ExpectError("Key 'TIME_PICKUP' was not found!");
    }

    /// <summary>
    /// The medium row separates the rules: a node disabled below MEDIUM still shows there, while
    /// one with m_bDisableOnMedium is gone but keeps its water shader. The swap to the flat shader
    /// happens on LOW.
    /// </summary>
    [Theory]
    [InlineData(cQualityManager.eQuality.LOW, false, false, Shader.Flat)]
    [InlineData(cQualityManager.eQuality.MEDIUM, true, false, Shader.Water)]
    [InlineData(cQualityManager.eQuality.HIGH, true, true, Shader.Water)]
    public void Costly_things_give_way_on_weak_devices(
        cQualityManager.eQuality quality, bool plainShows, bool richShows, Shader shader)
    {
        using var game = TestGame.AtTitle();
        // The level has to be set before the nodes are spawned. They are checked without a step in
        // between, so they must have adapted while being spawned.
        Main.QualityManager.SetQualityLevel(quality);
        var sea = new LineRenderer { Material = new Material(Shader.Water, Color.White) };

        Node plain = TestGame.Spawn(new cDisableBasedOnQuality { m_DisableBelow = cQualityManager.eQuality.MEDIUM });
        Node rich = TestGame.Spawn(
            sea, new cDisableOnQuality { m_bDisableOnMedium = true, m_ShaderToSwap = Shader.Flat });

        Assert.Equal((plainShows, richShows, shader), (plain.Active, rich.Active, sea.Material.Shader));
    }

    /// <summary>
    /// The middle of the viewport is (0.5, 0.5), so the tolerance is half a percent of the screen,
    /// whatever its size.
    /// </summary>
    private static void AssertCentredOn(Vector3 point) =>
        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f), View.WorldToViewport(point).AsVector2()), 0.005f);
}
