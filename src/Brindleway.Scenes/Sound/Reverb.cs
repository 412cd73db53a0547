namespace Brindleway.Scenes;

/// <summary>A soft room: eight delay lines that feed each other, each losing a little treble on every trip.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds in which the echo falls by 60 dB.</summary>
    private const float DecaySeconds = 1.5f;
    private const float TrebleKept = 0.55f;

    /// <summary>Primes, so that the echoes never line up into a pitch.</summary>
    private static readonly int[] s_lengths = [613, 769, 929, 1117, 1319, 1543, 1787, 2053];

    private readonly float[][] _lines = [.. s_lengths.Select(length => new float[length])];
    private readonly float[] _feedback =
        [.. s_lengths.Select(length => MathF.Pow(0.001f, length / (DecaySeconds * Mixer.SampleRate)))];

    private readonly float[] _echoes = new float[s_lengths.Length];
    private int _frame;

    public static void Apply(Span<Vector2> frames, float level, bool loops)
    {
        var room = new Reverb();
        if (loops)
        {
            // The room has already heard the end of a loop when its beginning is played.
            int ringing = Math.Min(frames.Length, (int)(2 * DecaySeconds * Mixer.SampleRate));
            foreach (Vector2 frame in frames[^ringing..])
            {
                room.Hear(frame);
            }
        }

        foreach (ref Vector2 frame in frames)
        {
            frame += room.Hear(frame) * level;
        }
    }

    private Vector2 Hear(Vector2 dry)
    {
        int count = _lines.Length;
        float sum = 0;
        Vector2 wet = Vector2.Zero;
        for (int i = 0; i < count; i++)
        {
            _echoes[i] = float.Lerp(_echoes[i], _lines[i][_frame % s_lengths[i]] * _feedback[i], TrebleKept);
            sum += _echoes[i];
            wet[i % 2] += _echoes[i];
        }

        // Taking twice the mean from each line scatters the echoes and keeps their energy.
        for (int i = 0; i < count; i++)
        {
            float input = i % 4 < 2 ? dry[i % 2] : -dry[i % 2];
            _lines[i][_frame % s_lengths[i]] = input + _echoes[(i + 1) % count] - (2 * sum / count);
        }

        _frame++;
        return wet / 2;
    }
}
