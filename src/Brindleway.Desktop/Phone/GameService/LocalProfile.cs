/*
 * Holds the local player's sign-in state, scores and achievement progress, and stores them as one
 * JSON file. Load gives the stored profile or a new one; later changes stay in memory until the
 * caller runs TrySave. BestScores and ProgressOf serve the sheets, but AddScore and Advance also
 * use them to decide what is kept, so changing either changes the stored data.
 */
using System.Text.Json;

namespace Brindleway.Desktop;

/// <summary>
/// These names are also the file's keys, in camel case, and all are required: after a rename, files
/// with older scores no longer load.
/// </summary>
internal sealed record ScoreEntry(string Leaderboard, int Score, DateOnly Day);

/// <summary>All that the local game service knows of its one player, and the file that keeps it.</summary>
internal sealed class LocalProfile
{
    public const string FileName = "game-service.json";
    public const int ScoresKept = 5;
    public const double Complete = 100;

    /// <summary>
    /// The last two options make a missing score value or a null list a JsonException, which Load
    /// treats as damage.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public bool IsSignedIn { get; set; }

    public List<ScoreEntry> Scores { get; init; } = [];

    /// <summary>Percent by achievement id.</summary>
    public Dictionary<string, double> Achievements { get; init; } = [];

    /// <summary>The stored profile. A damaged file is set aside, and a new profile takes its place.</summary>
    public static LocalProfile Load()
    {
        string path = Storage.DataPath(FileName);
        try
        {
            if (File.Exists(path))
            {
                // The nullability option does not reach the elements of a list, and a file holding
                // just "null" gives no object, so both are checked here.
                LocalProfile? profile = JsonSerializer.Deserialize<LocalProfile>(File.ReadAllBytes(path), s_json);
                return profile is not null && profile.Scores.TrueForAll(entry => entry is not null)
                    ? profile
                    : throw new JsonException("A value is null.");
            }
        }
        catch (Exception exception) when (exception is JsonException || Storage.IsFileFailure(exception))
        {
            Storage.KeepUnreadable(path, exception);
        }

        return new LocalProfile();
    }

    /// <summary>
    /// On a file failure this logs and returns false, but the change stays in memory. SubmitScore
    /// reports such a score as failed.
    /// </summary>
    public bool TrySave()
    {
        try
        {
            Storage.WriteAtomically(Storage.DataPath(FileName), JsonSerializer.SerializeToUtf8Bytes(this, s_json));
            return true;
        }
        catch (Exception exception) when (Storage.IsFileFailure(exception))
        {
            Log.Error($"The local profile could not be saved: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// The sort is stable and the first of equal scores stays, so the earliest added keeps its day:
    /// 50, 80, 50, 70 gives 80, 70, 50.
    /// </summary>
    public List<ScoreEntry> BestScores(string leaderboard) =>
    [
        .. Scores.Where(entry => entry.Leaderboard == leaderboard)
            .OrderByDescending(entry => entry.Score)
            .DistinctBy(entry => entry.Score)
            .Take(ScoresKept),
    ];

    public void AddScore(ScoreEntry score)
    {
        // The new score is added first so that it competes with the old ones. Beside 90, 80, 70,
        // 60 and 50, a 65 pushes out the 50 and a 40 is dropped. Other leaderboards are untouched.
        Scores.Add(score);
        List<ScoreEntry> best = BestScores(score.Leaderboard);
        Scores.RemoveAll(entry => entry.Leaderboard == score.Leaderboard);
        Scores.AddRange(best);
    }

    public double ProgressOf(string achievement) =>
        Math.Clamp(Achievements.GetValueOrDefault(achievement), 0, Complete);

    /// <summary>Progress never goes back.</summary>
    public bool Advance(string achievement, double percent)
    {
        // A report of 150 counts as 100, and repeating it is no progress. Zero or less never beats
        // the stored value, so it adds no entry.
        percent = Math.Min(percent, Complete);
        bool isProgress = percent > ProgressOf(achievement);
        if (isProgress)
        {
            Achievements[achievement] = percent;
        }

        return isProgress;
    }
}
