using static Brindleway.Scenes.Instruments;
using static Brindleway.Scenes.Note;

namespace Brindleway.Scenes;

/// <summary>
/// The sound effects. Their notes come from the C major pentatonic scale, so they suit any bar of the music.
/// </summary>
internal static class SoundEffects
{
    /// <summary>A small bubble.</summary>
    public static AudioClip ButtonPress { get; } = Track.Once(0.25f, room: 0.04f, track =>
    {
        track.Add(0, Drop(Hertz("C5"), Hertz("G5"), slide: 0.012, ring: 0.028));
        track.Add(0, Marimba(Hertz("G4"), ring: 0.025), level: 0.35);
    });

    /// <summary>
    /// A ball set down on turf. It is heard more than any other, so it is the shortest and the roundest.
    /// </summary>
    public static AudioClip Stride { get; } = Track.Once(0.3f, room: 0.04f, track =>
    {
        track.Add(0, Marimba(Hertz("G4"), ring: 0.04));
        track.Add(0, Drop(Hertz("G4"), Hertz("C3"), slide: 0.012, ring: 0.03), level: 0.6);
        track.Add(0, Hiss(2600, 1500, attack: 0.006, ring: 0.018, seed: 1), level: 0.25);
    });

    public static AudioClip Flower { get; } = Track.Once(0.9f, room: 0.2f, track =>
    {
        track.Add(0, Drop(Hertz("G4"), Hertz("E5"), slide: 0.015, ring: 0.03), level: 0.5);
        track.Add(0.01, Chime(Hertz("G5"), ring: 0.08), level: 0.8, pan: -0.2);
        track.Add(0.085, Chime(Hertz("C6"), ring: 0.14), pan: 0.2);
    });

    /// <summary>A run up the scale on a gust of air.</summary>
    public static AudioClip Fever { get; } = Track.Once(1.6f, room: 0.3f, track =>
    {
        double[] run = All("C5 D5 E5 G5 A5 C6 D6 E6");
        for (int i = 0; i < run.Length; i++)
        {
            track.Add(i * 0.045, Chime(run[i], ring: 0.09), level: 0.5 + (i * 0.03), pan: (i * 0.15) - 0.5);
        }

        track.Add(0, Hiss(500, 3500, attack: 0.33, ring: 0.08, seed: 2), level: 0.35);
        Strum(track, 0.38, "C5 G5 C6 G6", ring: 0.2, level: 0.45);
    });

    /// <summary>A thud, and pebbles that scatter to both sides.</summary>
    public static AudioClip RockSmash { get; } = Track.Once(0.7f, room: 0.1f, track =>
    {
        track.Add(0, Drop(Hertz("C4"), Hertz("G2"), slide: 0.025, ring: 0.06));
        track.Add(0, Hiss(1700, 350, attack: 0.003, ring: 0.055, seed: 3), level: 1.3);
        double[] pebbles = All("A4 E5 C5 G5 D5 A5");
        for (int i = 0; i < pebbles.Length; i++)
        {
            double start = 0.04 + (i * 0.03) + (i * i * 0.004);
            double pan = i % 2 == 0 ? -0.5 : 0.5;
            track.Add(start, Marimba(pebbles[i], ring: 0.014), level: 0.4 - (i * 0.05), pan);
            track.Add(start, Hiss(2400, 1500, attack: 0.002, ring: 0.01, seed: 10 + i), 0.4 - (i * 0.05), pan);
        }
    });

    /// <summary>A plop, spray, a few bubbles, and three notes that sigh rather than scold.</summary>
    public static AudioClip Splash { get; } = Track.Once(1.6f, room: 0.18f, track =>
    {
        track.Add(0, Drop(Hertz("C3"), Hertz("C5"), slide: 0.06, ring: 0.05));
        track.Add(0.02, Hiss(2600, 600, attack: 0.025, ring: 0.11, seed: 4), level: 0.7, pan: -0.4);
        track.Add(0.03, Hiss(2200, 700, attack: 0.03, ring: 0.12, seed: 5), level: 0.7, pan: 0.4);
        foreach ((int i, double hertz) in All("A5 E5 C6 G5").Index())
        {
            track.Add(0.1 + (i * 0.055), Drop(hertz / 2, hertz, 0.02, ring: 0.02), 0.22, pan: i % 2 == 0 ? 0.5 : -0.5);
        }

        foreach ((int i, double hertz) in All("G4 E4 C4").Index())
        {
            track.Add(0.32 + (i * 0.16), Marimba(hertz, ring: 0.1 + (i * 0.03)), level: 0.5);
        }
    });

    /// <summary>A little fanfare that lands on the home chord.</summary>
    public static AudioClip IslandComplete { get; } = Track.Once(2f, room: 0.28f, track =>
    {
        foreach ((int i, double hertz) in All("G4 C5 E5 G5").Index())
        {
            track.Add(i * 0.09, Marimba(hertz, ring: 0.1), level: 0.7, pan: (i * 0.2) - 0.3);
            track.Add(i * 0.09, Chime(hertz * 2, ring: 0.07), level: 0.2);
        }

        track.Add(0.42, Bass(Hertz("C3"), ring: 0.24), level: 0.45);
        Strum(track, 0.42, "E5 G5 C6", ring: 0.26, level: 0.5);
        track.Add(0.62, Chime(Hertz("E6"), ring: 0.12), level: 0.16, pan: -0.5);
        track.Add(0.72, Chime(Hertz("G6"), ring: 0.12), level: 0.12, pan: 0.5);
    });

    /// <summary>Up and away.</summary>
    public static AudioClip Launch { get; } = Track.Once(1.1f, room: 0.22f, track =>
    {
        track.Add(0, Drop(Hertz("G2"), Hertz("G3"), slide: 0.03, ring: 0.05), level: 0.8);
        track.Add(0, Whistle(Hertz("C4"), Hertz("G6"), seconds: 0.5), level: 0.6);
        track.Add(0, Hiss(400, 3000, attack: 0.2, ring: 0.07, seed: 6), level: 0.5);
        track.Add(0.42, Chime(Hertz("G6"), ring: 0.09), level: 0.25, pan: 0.3);
    });

    private static void Strum(Track track, double start, string chord, double ring, double level)
    {
        foreach ((int i, double hertz) in All(chord).Index())
        {
            track.Add(start + (i * 0.014), Chime(hertz, ring), level, pan: i % 2 == 0 ? -0.3 : 0.3);
        }
    }
}
