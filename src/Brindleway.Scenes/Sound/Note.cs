namespace Brindleway.Scenes;

/// <summary>Pitches by name. Everything is in C major, so the notes need no sharps or flats.</summary>
internal static class Note
{
    private const string Octave = "C.D.EF.G.A.B";

    /// <summary>The frequency of a note such as "A4".</summary>
    public static double Hertz(string name)
    {
        int semitonesAboveA4 = Octave.IndexOf(name[0]) - Octave.IndexOf('A') + (Octave.Length * (name[1] - '4'));
        return 440 * Math.Pow(2, semitonesAboveA4 / (double)Octave.Length);
    }

    /// <summary>The frequencies of notes with spaces between them.</summary>
    public static double[] All(string names) => [.. names.Split(' ').Select(Hertz)];
}
