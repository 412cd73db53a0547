/*
 * Computes checksums a byte at a time from a table that the constructor fills once and later calls
 * only read.
 */
using System.Buffers.Binary;

/// <summary>The reflected CRC-32 of IEEE 802.3.</summary>
public sealed class Crc32
{
    private const uint Polynomial = 0xEDB88320;

    private readonly uint[] table = new uint[256];

    public Crc32()
    {
        for (uint n = 0; n < table.Length; n++)
        {
            uint c = n;
            for (int bit = 0; bit < 8; bit++)
            {
                // Works from the lowest bit because this CRC is reflected; a set bit that drops
                // out folds in the polynomial.
                c = (c & 1) != 0 ? (c >> 1) ^ Polynomial : c >> 1;
            }

            table[n] = c;
        }
    }

    public uint ComputeChecksum(ReadOnlySpan<byte> bytes)
    {
        uint c = uint.MaxValue;
        foreach (byte b in bytes)
        {
            c = table[(c ^ b) & 0xFF] ^ (c >> 8);
        }

        // Undoes the all-ones start, so empty input gives 0.
        return ~c;
    }

    /// <summary>The checksum, least significant byte first.</summary>
    public byte[] ComputeChecksumBytes(ReadOnlySpan<byte> bytes)
    {
        byte[] checksum = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32LittleEndian(checksum, ComputeChecksum(bytes));
        return checksum;
    }
}
