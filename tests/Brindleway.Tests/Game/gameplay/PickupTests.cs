/*
 * Sends coin icons from a chest to a purse on a canvas of its own and checks their path, count,
 * sound and pooling. The constructor builds the manager with one kind of pickup, then adds the
 * source and the destination that spawning looks up by their enum values. An icon bursts outward,
 * waits, flies to the purse and is hidden again, and its share leaves the amount on arrival. The
 * times in _coins set the schedule that the waits are worked out from.
 */
using Brindleway.Scenes;
using static Brindleway.Scenes.Kit;

namespace Brindleway.Tests;

public sealed class PickupTests : IDisposable
{
    private const ePickupType Coin = (ePickupType)1;
    private const ePickupDestination Purse = (ePickupDestination)1;
    private const ePickupSource Chest = (ePickupSource)1;
    private static readonly Vector3 s_chestPlace = new(-100, -300, 0);
    private static readonly Vector3 s_pursePlace = new(200, 400, 0);

    private readonly TestGame _game = TestGame.AtTitle();
    private readonly cPickupManager _manager;
    private readonly cPickupDestination _purse = new()
    {
        m_PickupDestination = Purse,
        m_Rotate = true,
        m_RotationsPerPickup = 1,
        m_DurationPerPickup = 0.4f,
    };

    private readonly cPickupManager.cPickupData _coins = new()
    {
        m_PickupType = Coin,
        m_PickupSound = cAudioManager.eSound.FLOWER_COLLECT,
        m_SoundOnlyOnFirst = true,
        m_PickupPrefab = () => Picture(Icons.Coin, 40).With(new cPickup()),
        m_StartingCapacity = 3,
        m_MaxSpawn = 3,
        m_DelayPerPickup = 0.1f,
        m_ExplodeRadius = 80,
        m_ExplodeScale = 1.5f,
        m_ExplodeTime = 0.2f,
        m_WaitTime = 0.3f,
        m_FlightScale = 0.5f,
        m_FlightTime = 0.5f,
    };

    public PickupTests()
    {
        Node canvas = World.Root.AddChild(ScreenCanvas("Pickups", 500, Layer("Icons").As(out Node icons)));
        _manager = canvas.Add(new cPickupManager { m_AllPickups = [_coins], m_ParentTransform = icons });
        // Called directly so that the pool of three icons exists before a test asks for pickups.
        _manager.OnAwake();
        canvas.AddChild(Box("Purse", 50, 50).At(s_pursePlace.X, s_pursePlace.Y).With(_purse));
        canvas.AddChild(Box("Chest", 50, 50).At(s_chestPlace.X, s_chestPlace.Y)
            .With(new cPickupSource { m_PickupSource = Chest }));
    }

    /// <summary>
    /// Icons that have landed stay in the pool, so a running image is what tells those in use from
    /// idle ones.
    /// </summary>
    private Node[] Shown =>
        [.. _coins.m_Instances.Select(pickup => pickup.Node).Where(node => node.Get<UiImage>().IsRunning)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Pickups_burst_one_by_one_fly_to_the_counter_and_count_down()
    {
        // Sounds are off for a new player, and the check for a single sound below would fail.
        Main.AudioManager.ToggleSoundsGlobal(true);
        List<int> left = [];
        // The amount is read inside the event, so the list shows that it has already dropped when
        // listeners are told.
        _purse.m_OnPickupKilledEvent += _ => left.Add(_manager.GetPickupAmount(Coin));

        _manager.SpawnUIPickup(Coin, Purse, Chest, nAmount: 10);
        Assert.Equal(10, _manager.GetPickupAmount(Coin));
        _game.Wait(0.05f);
        Node first = Assert.Single(Shown);

        // Now at 0.45 seconds. The icons started at 0, 0.1 and 0.2 and burst for 0.2, so the last
        // came to rest at 0.4, while the first waits until 0.5.
        _game.Wait(0.4f);
        Assert.Equal(3, Shown.Select(icon => icon.Position).Distinct().Count());
        Assert.All(Shown, icon => Assert.InRange(Vector3.Distance(icon.Position, s_chestPlace), 0.1f, 80));
        Assert.All(Shown, icon => Assert.Equal(1.5f, icon.LocalScale.X));

        // Now at 0.98. The first icon lands after 0.2 + 0.3 + 0.5 = 1 second, so it is almost
        // there and nothing has been counted yet.
        _game.Wait(0.53f);
        Assert.InRange(Vector3.Distance(first.Position, s_pursePlace), 0, 10);
        Assert.Empty(left);

        _game.Wait(0.3f);
        // Ten coins on three icons make 4, 4 and 2: the share is rounded up and the last icon
        // takes the rest.
        Assert.Equal([6, 2, 0], left);
        Assert.Empty(Shown);
        Assert.Single(Main.AudioManager.Node.GetAllInTree<AudioSource>(), source => source.IsPlaying);
        Assert.NotEqual(Quaternion.Identity, _purse.Node.LocalRotation);

        // Three arrivals at 0.4 seconds each call for 1.2 seconds of turning, after which the
        // purse must stand exactly upright.
        _game.Wait(1.2f);
        Assert.Equal(cPickupDestination.eState.IDLE, _purse.m_State);
        Assert.Equal(Quaternion.Identity, _purse.Node.LocalRotation);
    }

    [Fact]
    public void A_world_pickup_bursts_from_where_the_camera_shows_its_point()
    {
        var point = new Vector3(2, 0, 1);

        _manager.SpawnWorldPickup(Coin, Purse, point, nAmount: 1);

        // Read before any step, while the icon is still at its starting point and has not burst
        // outward.
        Vector2 onScreen = _coins.m_Instances[0].Node.Get<UiRect>().ScreenCenter;
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(point), onScreen), 0, 0.1f);
    }

    [Fact]
    public void Running_out_of_icons_makes_more_and_low_memory_takes_back_only_idle_ones()
    {
        _manager.SpawnUIPickup(Coin, Purse, Chest, nAmount: 3);
        // The first call has taken all three icons, so both of these have to be made new, with a
        // log line each.
        _manager.SpawnUIPickup(Coin, Purse, Chest, nAmount: 2);
        Assert.Equal(2, _game.Log.Lines.Count(line => line.Contains("Having to instantiate a new")));

        _manager.OnLowMemory();
        Assert.Equal(5, _coins.m_Instances.Count);
        // The last icon of the first call lands after 0.2 + 1 = 1.2 seconds, so all five are idle
        // now and the pool can shrink to its starting capacity of 3.
        _game.Wait(1.5f);
        _manager.OnLowMemory();
        Assert.Equal((3, 0), (_coins.m_Instances.Count, _manager.GetPickupAmount(Coin)));
    }

    /// <summary>
    /// Each row spoils one argument and leaves the others valid, so no other reason can hide a
    /// missing check.
    /// </summary>
    [Theory]
    [InlineData(Coin, Purse, 0)]
    [InlineData(ePickupType.NOT_SET, Purse, 5)]
    [InlineData(Coin, ePickupDestination.NOT_SET, 5)]
    public void Nothing_is_spawned_without_an_amount_data_and_a_destination(
        ePickupType type, ePickupDestination to, int amount)
    {
        _manager.SpawnUIPickup(type, to, Chest, amount);
        // Long enough for three delayed icons to appear, at 0, 0.1 and 0.2 seconds, had they been
        // spawned.
        _game.Wait(0.3f);

        Assert.Empty(Shown);
        Assert.Equal(0, _manager.GetPickupAmount(type));
    }
}
