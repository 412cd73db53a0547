/*
 * Checks sphere casts against a box of ground, and contacts between a moving collider and a
 * trigger. Things are placed around s_site, away from the islands of the title scene. Both tests
 * move nodes after spawning them, so the results depend on physics following a changed position.
 */
namespace Brindleway.Tests;

public class PhysicsTests
{
    /// <summary>Far from the game's own islands, and on a cell that the grid shares with the origin.</summary>
    private static readonly Vector3 s_site = new(-1280, 0, -1280);

    /// <summary>
    /// The box reaches 0.5 from its centre, so a thin ray hits at 0.49 and misses at 0.51. At 0.9 a
    /// radius of 0.5 stretches back to 0.4 and hits. At 128 the grid cell is shared but the ground
    /// is far away.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 0, Layers.Terrain, true)]
    [InlineData(0.51f, 0, Layers.Terrain, false)]
    [InlineData(0.9f, 0.5f, Layers.Terrain, true)]
    [InlineData(0, 0, Layers.Player, false)]
    [InlineData(128, 0, Layers.Terrain, false)]
    public void A_cast_finds_the_ground_under_it_and_no_other(float east, float radius, Layers layers, bool hits)
    {
        using var game = TestGame.AtTitle();
        Node ground = TestGame.Spawn(new BoxCollider()).OnLayer(Layers.Terrain);
        // Casting before the move lets physics see the ground at its first place, so the next cast
        // must notice that it has gone elsewhere.
        Physics.CastSphere(Vector3.UnitY, 0, -Vector3.UnitY, 2, Layers.Terrain);
        ground.Position = s_site - new Vector3(0, 0.5f, 0);

        Node? hit = Physics.CastSphere(s_site + new Vector3(east, 1, 0), radius, -Vector3.UnitY, 2, layers);

        Assert.Equal(hits ? ground : null, hit);
    }

    [Fact]
    public void A_trigger_on_the_way_is_touched_once_at_any_speed_but_not_by_a_teleport()
    {
        using var game = TestGame.AtTitle();
        var contacts = new ContactCounter();
        TestGame.Spawn(new TriggerCollider { Radius = 0.1f }, contacts).Position = s_site;
        var blade = new MovingCollider { Radius = 0.05f, Height = 4 };
        Node mover = TestGame.Spawn(blade);
        void MoveTo(float east)
        {
            // The radii add up to only 0.15, so contact at an offset of 1.5 rests on the blade's
            // height of 4.
            mover.Position = s_site + new Vector3(east, 0, 1.5f);
            game.Step(3);
        }

        MoveTo(-20);
        MoveTo(20);
        Assert.Equal(1, contacts.Count);

        // Must be called before the position changes; otherwise the way back would sweep across
        // the trigger and count again.
        blade.Teleported();
        MoveTo(-20);
        Assert.Equal(1, contacts.Count);

        // This move ends at the trigger instead of passing it, and counts once over its three
        // steps.
        MoveTo(0);
        Assert.Equal(2, contacts.Count);
    }

    private sealed class ContactCounter : Component
    {
        public int Count { get; private set; }

        protected internal override void OnContact(Node other) => Count++;
    }
}
