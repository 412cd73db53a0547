/// <summary>
/// The MT19937 generator. The key of encrypted files is drawn from it, so its output must never change.
/// </summary>
public sealed class cRandomNumberGenerator
{
    private const int N = 624;
    private const int M = 397;
    private const uint UPPER_MASK = 0x80000000;
    private const uint LOWER_MASK = 0x7FFFFFFF;
    private const uint TWIST_MATRIX = 0x9908B0DF;
    private const uint INIT_F = 1812433253;
    private const int TEMPER_SHIFT_U = 11;
    private const uint TEMPER_MASK_D = 0xFFFFFFFF;
    private const int TEMPER_SHIFT_S = 7;
    private const uint TEMPER_MASK_B = 0x9D2C5680;
    private const int TEMPER_SHIFT_T = 15;
    private const uint TEMPER_MASK_C = 0xEFC60000;
    private const int TEMPER_SHIFT_L = 18;

    private readonly uint[] mt = new uint[N];
    /// <summary>
    /// Starting at the end makes the first draw twist the seeded state before using it.
    /// </summary>
    private int mti = N;

    public cRandomNumberGenerator(int seed)
    {
        mt[0] = (uint)seed;
        for (uint i = 1; i < N; i++)
        {
            // The product is meant to wrap at 32 bits.
            mt[i] = (INIT_F * (mt[i - 1] ^ (mt[i - 1] >> 30))) + i;
        }
    }

    public uint Random()
    {
        if (mti >= N)
        {
            Twist();
        }

        uint y = mt[mti++];
        // Tempering changes the drawn word, not the state, and its four steps must keep their
        // order.
        y ^= (y >> TEMPER_SHIFT_U) & TEMPER_MASK_D;
        y ^= (y << TEMPER_SHIFT_S) & TEMPER_MASK_B;
        y ^= (y << TEMPER_SHIFT_T) & TEMPER_MASK_C;
        return y ^ (y >> TEMPER_SHIFT_L);
    }

    /// <summary>
    /// An extra call skips the words not yet drawn and so changes everything drawn afterwards.
    /// </summary>
    public void Twist()
    {
        for (int i = 0; i < N; i++)
        {
            uint y = (mt[i] & UPPER_MASK) | (mt[(i + 1) % N] & LOWER_MASK);
            // Updates in place and in order: from i = 227 on, (i + M) % N points at words already
            // renewed in this pass, beginning with word 0.
            mt[i] = mt[(i + M) % N] ^ (y >> 1) ^ ((y & 1) != 0 ? TWIST_MATRIX : 0);
        }

        mti = 0;
    }
}
