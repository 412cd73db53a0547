/*
 * Checks the game's small helpers, from checksum, ciphers and random draws to eased values and
 * material clocks. The exact ones are compared with known numbers; the random ones are drawn from
 * so often that a missing outcome is practically ruled out. Tests that need the game's clock or
 * setup start a game first, the others work on bare objects.
 */
using System.Security.Cryptography;

namespace Brindleway.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void The_checksum_and_the_generator_give_their_published_check_values()
    {
        // The CRC-32 of these nine digits is CBF43926, and the bytes come lowest first.
        Assert.Equal([0x26, 0x39, 0xF4, 0xCB], new Crc32().ComputeChecksumBytes("123456789"u8));
        var generator = new cRandomNumberGenerator(5489);
        // MT19937 makes its numbers in blocks of 624, so the 10,000th lies in the seventeenth
        // block and also proves the step from one block to the next.
        uint[] outputs = [.. Enumerable.Range(0, 10_000).Select(_ => generator.Random())];
        Assert.Equal((3499211612, 4123659995), (outputs[0], outputs[^1]));
    }

    [Fact]
    public void A_stream_that_trickles_is_still_decrypted()
    {
        byte[] key = new byte[32];
        byte[] encrypted = StreamEncryption.Encrypt(key, "mown"u8);

        // With one byte to a read, the 16-byte IV takes sixteen reads. Code that took the first
        // read for the whole IV would fail here.
        using var text = new StreamReader(StreamEncryption.CreateDecryptionStream(key, new Trickle(encrypted)));

        Assert.Equal("mown", text.ReadToEnd());
        Assert.Equal(
            "Failed to read IV from stream.",
            Assert.Throws<InvalidDataException>(() => StreamEncryption.Decrypt(key, encrypted[..15])).Message);
    }

    [Fact]
    public void The_text_cipher_is_repeatable_and_outlives_a_bad_text()
    {
        using var game = new TestGame(new GameSetup());
        var cipher = new SimplerAES();
        string hidden = cipher.Encrypt("jugador ñ");

        // The failure falls between two uses of the same object, so anything it left behind in the
        // cipher would spoil the comparison below.
        Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt("AAAA"));
        Assert.Equal((hidden, "jugador ñ"), (cipher.Encrypt("jugador ñ"), cipher.Decrypt(hidden)));
    }

    [Fact]
    public void A_bag_gives_every_element_once_a_pass_in_changing_order()
    {
        var bag = new cShuffleBag<char>();
        // An empty bag gives the type's default value and does not throw.
        Assert.Equal('\0', bag.GetNext());
        bag.Add('a');
        bag.Add('b', 2);
        bag.Add('c');
        string Draw(int count) => string.Concat(Enumerable.Range(0, count).Select(_ => bag.GetNext()));

        // Three of four draws leave the pass open. The first entry of passes adds the fourth, so
        // that the groups of four that follow line up with the bag's own passes.
        string begun = Draw(3);
        Assert.False(bag.HasFinished());
        List<string> passes = [begun + Draw(1), .. Enumerable.Range(0, 500).Select(_ => Draw(4))];

        Assert.True(bag.HasFinished());
        Assert.All(passes, pass => Assert.Equal("abbc", string.Concat(pass.Order())));
        // The letters a, b, b, c have 4! / 2! = 12 different orders, and 501 passes are enough to
        // meet them all.
        Assert.Equal(12, passes.Distinct().Count());
    }

    [Theory]
    [InlineData("abcde")]
    [InlineData("abbc")]
    public void A_run_of_draws_gives_one_element_at_most_as_often_as_the_bag_foretells(string elements)
    {
        var bag = new cShuffleBag<char>();
        foreach (char element in elements)
        {
            bag.Add(element);
        }

        string drawn = string.Concat(Enumerable.Range(0, 500 * elements.Length).Select(_ => bag.GetNext()));
        // Slides a window of the given length over the whole row of draws, so it also covers
        // stretches that run from one pass into the next.
        int MostOfOneSeen(int draws) => Enumerable.Range(0, drawn.Length - draws + 1)
            .Max(start => drawn.AsSpan(start, draws).ToArray().CountBy(element => element).Max(pair => pair.Value));

        for (int draws = 0; draws <= 3 * elements.Length; draws++)
        {
            // Zero draws are answered apart, because Max throws on an empty window.
            Assert.Equal(draws == 0 ? 0 : MostOfOneSeen(draws), bag.MostOfOneIn(draws));
        }
    }

    [Theory]
    [InlineData(new float[] { 1, 0, 3 }, new[] { 0, 2 })]
    [InlineData(new float[] { 0, 0 }, new[] { 1 })]
    [InlineData(new float[0], new[] { -1 })]
    public void A_weighted_pick_skips_what_weighs_nothing(float[] weights, int[] possible)
    {
        // The weights are static, so whatever an earlier use left has to be cleared first.
        cRandomWeightedValue.Reset();
        Array.ForEach(weights, cRandomWeightedValue.AddWeighting);

        // If nothing has weight the last index is given, and with no weights at all -1. In the
        // first case index 0 has a chance of 1 in 4, so 200 picks are sure enough to meet it.
        Assert.Equal(
            possible, Enumerable.Range(0, 200).Select(_ => cRandomWeightedValue.GetRandomItem()).Distinct().Order());
    }

    [Fact]
    public void A_smooth_value_waits_out_its_delay_and_then_eases()
    {
        using var game = TestGame.AtTitle();
        var value = new cSmoothValue(0, smoothTime: 1) { m_fSetDelay = 0.5f };
        float After(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                // The same target is set again in each frame, which must not restart the delay or
                // the easing.
                value.SetValue(10);
                value.Tick();
            }

            return value.GetValue();
        }

        // The counts add up to 29, 45, 60 and 91 frames of 1/60 s. The delay ends at frame 30, so
        // frame 45 is a quarter of the way: 10 * (3 * 0.25² - 2 * 0.25³) = 1.56, and frame 60 is
        // half way, at 5.
        Assert.Equal([0, 1.56f, 5, 10], new[] { 29, 16, 15, 31 }.Select(frames => MathF.Round(After(frames), 2)));
        Assert.True(value.IsDone());
    }

    [Fact]
    public void A_material_clock_loops_or_rests_at_its_end()
    {
        using var game = TestGame.AtTitle();
        Material looping = new(Shader.Lit, Color.White), resting = looping.Copy();
        TestGame.Spawn(new cSharedMaterialTimeProperty
        {
            m_SharedMaterials =
            [
                new() { m_SharedMaterial = looping },
                new() { m_SharedMaterial = resting, m_TimeInterval = 1 },
            ],
        });

        game.Wait(1.5f);
        Assert.Equal(0.5f, looping.GetFloat("_MaterialTime"), 0.05f);
        // With an interval of 1 the clock runs for one second and rests at 1 for the next. After
        // 2.25 s in all it is therefore at 0.25 of its second round.
        Assert.Equal(1, resting.GetFloat("_MaterialTime"));
        game.Wait(0.75f);
        Assert.Equal(0.25f, resting.GetFloat("_MaterialTime"), 0.05f);
    }

    /// <summary>Gives one byte to each read.</summary>
    private sealed class Trickle(byte[] content) : MemoryStream(content)
    {
        public override int Read(byte[] buffer, int offset, int count) => base.Read(buffer, offset, Math.Min(count, 1));
    }
}
