namespace Brindleway.Tests;

/// <summary>What can become of a file.</summary>
public static class Damage
{
    /// <summary>
    /// The content cut short, with single bits flipped, and replaced by foreign bytes; always the same way.
    /// </summary>
    public static IEnumerable<byte[]> Of(byte[] content, int flips, int cuts = 40)
    {
        var random = new Random(content.Length);
        for (int cut = 0; cut < cuts; cut++)
        {
            yield return content[..(content.Length * cut / cuts)];
        }

        for (int flip = 0; flip < flips; flip++)
        {
            byte[] flipped = [.. content];
            flipped[random.Next(content.Length)] ^= (byte)(1 << random.Next(8));
            yield return flipped;
        }

        byte[] noise = new byte[512];
        random.NextBytes(noise);
        yield return noise;
        yield return "[null]"u8.ToArray();
    }
}
