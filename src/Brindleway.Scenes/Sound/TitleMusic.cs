using static Brindleway.Scenes.Instruments;

namespace Brindleway.Scenes;

/// <summary>
/// The one piece of music: sixteen unhurried bars in C major. A music box sings over a rocking marimba, a bass and a
/// pad; a shaker joins for the second half, and the last bar leads back into the first.
/// </summary>
internal static class TitleMusic
{
    private const double BeatsPerMinute = 90;
    private const double Beat = 60 / BeatsPerMinute;
    private const double BarSeconds = 4 * Beat;

    /// <summary>The share of a beat that its first eighth takes: a slight lilt.</summary>
    private const double Swing = 0.56;

    /// <summary>In the tune each word is an eighth, and a dot lets the last note ring.</summary>
    private static readonly Bar[] s_bars =
    [
        new("C3", "G3 C4 E4 G4", "E5 . G5 . . E5 D5 C5"),
        new("B2", "G3 B3 D4 G4", "D5 . . . G4 . . ."),
        new("A2", "A3 C4 E4 G4", "C5 . E5 . . C5 B4 A4"),
        new("G2", "G3 B3 E4 G4", "B4 . . . G4 . . ."),
        new("F2", "A3 C4 F4 A4", "A4 . C5 . F5 . E5 ."),
        new("E2", "G3 C4 E4 G4", "G5 . . E5 C5 . . ."),
        new("D3", "A3 C4 D4 F4", "D5 . F5 E5 D5 . C5 ."),
        new("G2", "G3 B3 D4 G4", "D5 . . . . . E5 G5"),

        new("F2", "A3 C4 F4 A4", "A5 . . G5 A5 . C6 ."),
        new("G2", "G3 B3 D4 G4", "B5 . . A5 G5 . D5 ."),
        new("E2", "G3 B3 E4 G4", "G5 . . E5 G5 . B5 ."),
        new("A2", "A3 C4 E4 A4", "A5 . . G5 E5 . C5 ."),
        new("D3", "A3 C4 D4 F4", "F5 . A5 . . F5 E5 D5"),
        new("G2", "G3 B3 D4 F4", "G5 . . . D5 . E5 D5"),
        new("C3", "G3 C4 E4 G4", "C5 . . . . . . ."),
        new("G2", "G3 C4 D4 G4", ". . . . G4 . C5 D5"),
    ];

    /// <summary>The notes of its chord that the marimba takes, eighth by eighth.</summary>
    private static readonly int[] s_rocking = [0, 2, 1, 3, 2, 1, 3, 2];

    public static AudioClip Clip { get; } = Track.Loop((float)(s_bars.Length * BarSeconds), room: 0.35f, track =>
    {
        foreach ((int index, Bar bar) in s_bars.Index())
        {
            double start = index * BarSeconds;
            AddTune(track, start, bar.Tune);
            AddHarmony(track, start, Note.Hertz(bar.Bass), Note.All(bar.Chord));
            if (index >= s_bars.Length / 2 && index < s_bars.Length - 1)
            {
                AddShaker(track, start, seed: index);
            }
        }
    });

    private static double TimeOf(int eighth) => ((eighth / 2) + (eighth % 2 * Swing)) * Beat;

    private static bool IsOnBeat(int eighth) => eighth % 2 == 0;

    private static void AddTune(Track track, double start, string tune)
    {
        string[] eighths = tune.Split(' ');
        foreach ((int eighth, string note) in eighths.Index().Where(word => word.Item != "."))
        {
            int held = eighths.Skip(eighth + 1).TakeWhile(word => word == ".").Count();
            Tone tone = Chime(Note.Hertz(note), ring: 0.26 + (0.1 * Math.Min(held, 4)));
            track.Add(start + TimeOf(eighth), tone, level: IsOnBeat(eighth) ? 0.55 : 0.42, pan: 0.15);
        }
    }

    private static void AddHarmony(Track track, double start, double bass, double[] chord)
    {
        track.Add(start, Bass(bass), level: 0.42);
        track.Add(start + TimeOf(4), Bass(bass, ring: 0.3), level: 0.26);
        foreach ((int eighth, int note) in s_rocking.Index())
        {
            Tone tone = Marimba(chord[note], ring: 0.2);
            track.Add(start + TimeOf(eighth), tone, level: IsOnBeat(eighth) ? 0.22 : 0.15, pan: (note * 0.15) - 0.5);
        }

        foreach ((int note, double hertz) in chord.Skip(1).Index())
        {
            track.Add(start, Pad(hertz, BarSeconds * 1.15), level: 0.045, pan: (note - 1) * 0.6);
        }
    }

    private static void AddShaker(Track track, double start, int seed)
    {
        for (int eighth = 0; eighth < s_rocking.Length; eighth++)
        {
            Tone shake = Hiss(4800, 4200, attack: 0.012, ring: 0.022, seed: (seed * s_rocking.Length) + eighth);
            track.Add(start + TimeOf(eighth), shake, level: IsOnBeat(eighth) ? 0.04 : 0.07, pan: 0.5);
        }
    }

    private sealed record Bar(string Bass, string Chord, string Tune);
}
