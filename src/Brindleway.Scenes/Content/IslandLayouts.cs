namespace Brindleway.Scenes;

/// <summary>
/// Reads the text grids under content/islands. A file has the lines "difficulty: easy" (or medium, or hard) and
/// "joystick: yes" (or no), a blank line, and the grid with north at the top, one character of the legend a cell.
/// </summary>
public static class IslandLayouts
{
    private const char Entrance = '@';

    private static readonly Dictionary<char, Color> s_legend = new()
    {
        ['.'] = cIslandData.WaterColor,
        ['~'] = cIslandData.WaterChunkColor,
        ['#'] = cIslandData.LandColor,
        [Entrance] = cIslandData.EntranceColor,
        ['o'] = cIslandData.HazardColor,
        ['-'] = cIslandData.ChunkEndColor,
        ['*'] = cIslandData.DetailColor,
    };

    /// <summary>Every packaged layout, the tutorial's too, in the order of their names.</summary>
    /// <exception cref="InvalidDataException">A file is wrong; the message says which and how.</exception>
    public static List<cIslandData> Load() =>
    [
        .. Storage.ContentFiles("islands", "*.txt")
            .Select(file => Parse(Path.GetFileNameWithoutExtension(file), Storage.ReadContent(file, File.ReadAllText))),
    ];

    /// <inheritdoc cref="Load" path="/exception"/>
    public static cIslandData Parse(string name, string text)
    {
        try
        {
            string[] lines = text.Trim().Split('\n', StringSplitOptions.TrimEntries);
            if (lines is not [var difficulty, var joystick, "", _, ..])
            {
                throw new FormatException("It must have two lines of heading, a blank line and a grid.");
            }

            var layout = new cIslandData(name)
            {
                m_Difficulty = (eLevelDifficulties)Choice(difficulty, "difficulty", "easy", "medium", "hard"),
                m_bJoystickCompatible = Choice(joystick, "joystick", "no", "yes") == 1,
                m_ChunkTexture = Paint(lines[3..]),
            };
            layout.UpdateScriptInformation();
            return layout;
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"Bad island '{name}': {fault.Message}", fault);
        }
    }

    /// <returns>The place of the line's value among the options.</returns>
    private static int Choice(string line, string key, params string[] options)
    {
        int choice = Array.FindIndex(options, option => line == $"{key}: {option}");
        return choice >= 0
            ? choice
            : throw new FormatException($"Expected '{key}: {string.Join('|', options)}' but found '{line}'.");
    }

    private static Texture Paint(string[] rows)
    {
        int entrances = rows.Sum(row => row.Count(Entrance));
        if (entrances != 1)
        {
            throw new FormatException($"It must have one entrance '{Entrance}', not {entrances}.");
        }

        var picture = new Texture(rows[0].Length, rows.Length);
        foreach ((int row, string cells) in rows.Index())
        {
            if (cells.Length != picture.Width)
            {
                throw new FormatException($"Row {row + 1} has {cells.Length} cells; the first has {picture.Width}.");
            }

            foreach ((int x, char cell) in cells.Index())
            {
                picture[x, rows.Length - 1 - row] = s_legend.TryGetValue(cell, out Color color)
                    ? color
                    : throw new FormatException($"Row {row + 1} has '{cell}'; use {string.Join(' ', s_legend.Keys)}");
            }
        }

        return picture;
    }
}
