namespace Brindleway.Scenes;

/// <summary>The toy orchestra. Every tone swells from silence, however quickly, so none begins with a click.</summary>
internal static class Instruments
{
    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Tone Marimba(double hertz, double ring = 0.22) =>
        Struck(hertz, ring, attack: 0.003, [(1, 1, 1), (4, 0.2, 0.25), (9.2, 0.03, 0.08)]);

    /// <summary>A music-box tine: round at first, with a glint that fades early.</summary>
    public static Tone Chime(double hertz, double ring = 0.45) =>
        Struck(hertz, ring, attack: 0.004, [(1, 1, 1), (2, 0.22, 0.6), (3, 0.07, 0.35), (5.04, 0.035, 0.12)]);

    /// <summary>A low string plucked with the thumb. Its overtones carry it on small speakers.</summary>
    public static Tone Bass(double hertz, double ring = 0.5) =>
        Struck(hertz, ring, attack: 0.012, [(1, 1, 1), (2, 0.45, 0.7), (3, 0.16, 0.45)]);

    /// <summary>A held breath of two strings, slightly apart, that swells and sinks.</summary>
    public static Tone Pad(double hertz, double seconds) => new(seconds, time =>
    {
        double phase = Math.Tau * hertz * time;
        double strings = Math.Sin(phase) + (0.4 * Math.Sin(phase * 1.003)) + (0.15 * Math.Sin(phase * 1.998));
        return strings * Swell(time / seconds);
    });

    /// <summary>A drop: a pure tone that slides to its pitch as it fades.</summary>
    public static Tone Drop(double fromHertz, double toHertz, double slide, double ring) => new(ring * 7, time =>
    {
        double cycles = (toHertz * time) + ((fromHertz - toHertz) * slide * (1 - Math.Exp(-time / slide)));
        return Math.Sin(Math.Tau * cycles) * Pluck(time, attack: 0.003, ring);
    });

    /// <summary>A slide whistle with a little vibrato.</summary>
    public static Tone Whistle(double fromHertz, double toHertz, double seconds) => new(seconds, time =>
    {
        double growth = Math.Log(toHertz / fromHertz) / seconds;
        double phase = (Math.Tau * fromHertz * (Math.Exp(growth * time) - 1) / growth) + Math.Sin(Math.Tau * 14 * time);
        return (Math.Sin(phase) + (0.1 * Math.Sin(2 * phase))) * Swell(time / seconds);
    });

    /// <summary>A burst of noise in a band that moves: water, gravel or a shaker, by its numbers.</summary>
    public static Tone Hiss(double fromHertz, double toHertz, double attack, double ring, int seed)
    {
        const double Width = 0.9;
        var random = new Random(seed);
        double seconds = attack + (ring * 6);
        (double low, double band, double smooth) = (0, 0, 0);
        return new Tone(seconds, time =>
        {
            double centre = fromHertz * Math.Pow(toHertz / fromHertz, time / seconds);
            double tuning = 2 * Math.Sin(Math.PI * centre / Mixer.SampleRate);
            low += tuning * band;
            band += tuning * ((random.NextDouble() * 2) - 1 - low - (Width * band));
            smooth += (band - smooth) * Math.Min(tuning, 0.7);
            return smooth * Pluck(time, attack, ring) / Math.Sqrt(tuning);
        });
    }

    /// <param name="ring">Seconds in which the fundamental falls to about a third.</param>
    /// <param name="partials">Each with its frequency, level and ring as shares of the fundamental's.</param>
    private static Tone Struck(
        double hertz, double ring, double attack, (double Ratio, double Level, double Ring)[] partials)
    {
        const double HighestHertz = 9000;
        partials = Array.FindAll(partials, partial => partial.Ratio * hertz < HighestHertz);

        // A decaying sine is a point that spirals inward: one multiplication a sample.
        Complex[] points = [.. partials.Select(partial => new Complex(partial.Level, 0))];
        Complex[] turns =
        [
            .. partials.Select(partial => Complex.Exp(
                new Complex(-1 / (ring * partial.Ring), Math.Tau * hertz * partial.Ratio) / Mixer.SampleRate)),
        ];
        return new Tone(ring * 6, time =>
        {
            double sum = 0;
            for (int i = 0; i < points.Length; i++)
            {
                sum += points[i].Imaginary;
                points[i] *= turns[i];
            }

            return sum * Ease.InOut((float)(time / attack));
        });
    }

    private static double Pluck(double time, double attack, double ring) =>
        Ease.InOut((float)(time / attack)) * Math.Exp(-Math.Max(time - attack, 0) / ring);

    private static double Swell(double progress) => 0.5 - (0.5 * Math.Cos(Math.Tau * progress));
}
