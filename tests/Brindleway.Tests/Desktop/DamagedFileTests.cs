/*
 * Spoils the files that the game reads and checks what becomes of it. Files in the data folder are
 * spoiled between launches of one served game, which must stay playable whatever they hold.
 * Shipped content is spoiled in a ContentCopy, and ComplaintAtStart then tells whether the game
 * refused it or could be played. PlayAnIsland is the common proof of play. The content folder and
 * the error stream are global, so both are put back after use.
 */
using System.Reflection;
using System.Text.Json;
using Brindleway.Desktop;

namespace Brindleway.Tests;

/// <summary>Every file that the game reads, cut short, with a bit flipped, and replaced by foreign bytes.</summary>
public sealed class DamagedFileTests : ServedGameTests
{
    /// <summary>
    /// The one error that the log may hold after a launch with a damaged data file.
    /// </summary>
    private const string UnreadableCopy = "Error trying to load saved downloaded file";

    /// <summary>
    /// Both ends of the int range, where sums overflow, and a small number of either sign.
    /// </summary>
    private static readonly int[] s_extremes = [int.MinValue, -7, 7, int.MaxValue];

    [Fact]
    public void The_game_can_be_played_whatever_a_file_of_its_data_folder_holds()
    {
        using TestGame game = LaunchWithEveryFileWritten();
        Relaunch(game);
        var sound = Directory.GetFiles(game.Options.DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        // Guards against a test that passes because there was little to spoil. The names are shown
        // when it fails.
        Assert.True(sound.Count >= 16, string.Join(' ', sound.Keys));

        foreach ((string path, byte[] content) in sound)
        {
            foreach (byte[] damaged in Damage.Of(content, flips: 2, cuts: 2))
            {
                Relaunch(game, () =>
                {
                    // All files are restored first and one is spoiled after that, so exactly one
                    // of them is bad and nothing carries over from the round before. The other way
                    // round, the restoring would undo the damage.
                    sound.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
                    File.WriteAllBytes(path, damaged);
                });

                // Even when the file that holds the id is spoiled, there must be a well-formed
                // one.
                Assert.True(Guid.TryParse(Main.VantApp.GetUniqueID(), out _));
                PlayAnIsland(game);
                Assert.All(game.Log.Errors, error => Assert.True(error == UnreadableCopy, $"{path}: {error}"));
                // Each form of damage is judged by its own errors.
                game.Log.Errors.Clear();
            }
        }
    }

    /// <summary>What a flipped bit that gets past the readers comes to.</summary>
    [Fact]
    public void The_game_can_be_played_whatever_its_stored_numbers_are()
    {
        using var game = TestGame.InRun();
        foreach (int number in s_extremes)
        {
            // Reflection finds the public int fields, so one that is added later is tested without
            // a change here.
            FieldInfo[] fields = Main.SaveDataPlayer.GetType().GetFields();
            foreach (FieldInfo field in fields.Where(field => field.FieldType == typeof(int)))
            {
                field.SetValue(Main.SaveDataPlayer, number);
            }

            game.Relaunch(() =>
            {
                string path = Storage.DataPath(Preferences.FileName);
                var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
                // Every key stays and every value becomes the number, including values that are
                // not meant to be numbers.
                stored = stored.Keys.ToDictionary(key => key, _ => $"{number}");
                File.WriteAllText(path, JsonSerializer.Serialize(stored));
            });

            // Negative amounts must not survive loading: -7 has to come back as 0 or more.
            Assert.True(Main.SaveDataPlayer is { m_iCurrency: >= 0, m_HighScore: >= 0 });
            var monkey = new Monkey(game);
            monkey.RunWild(frames: 1000);
            monkey.ProveStillPlayable();
        }
    }

    [Theory]
    [InlineData("settings.json")]
    [InlineData("tuning.json")]
    [InlineData("version.xml")]
    [InlineData("islands/tutorial.txt")]
    [InlineData("languages/en/pages.json")]
    [InlineData("languages/es/hud.json")]
    public void Damaged_content_is_refused_in_one_line_that_names_it_unless_the_game_can_be_played(string file)
    {
        // Must come before the path is worked out, or the path would lead to the shipped file and
        // the test would spoil that.
        using var copy = new ContentCopy();
        string path = Storage.ContentPath(file);
        int refused = 0;
        // The sound bytes are read once, before the first write, so damage does not pile up.
        foreach (byte[] damaged in Damage.Of(File.ReadAllBytes(path), flips: 6, cuts: 3))
        {
            File.WriteAllBytes(path, damaged);
            // No complaint is fine too, since a flipped bit may leave content that can be played.
            if (ComplaintAtStart() is { } complaint)
            {
                refused++;
                Assert.Contains(Path.GetFileNameWithoutExtension(file), complaint, StringComparison.Ordinal);
            }
        }

        Assert.True(refused >= 3, "An empty file and foreign bytes are always refused.");
    }

    [Theory]
    [InlineData("tuning.json", "\"MEDIUM\", ", "", "m_LevelDifficultyPattern")]
    [InlineData("tuning.json", "\"m_fFeverDuration\": ", "\"m_fFeverDuration\": -", "m_fFeverDuration")]
    [InlineData("languages/es/promo.json", "{", "{ \"App/Name\": \"Again\",", "App/Name")]
    public void Content_that_parses_but_cannot_be_used_is_refused(string file, string from, string to, string fault)
    {
        using var copy = new ContentCopy();
        string path = Storage.ContentPath(file);
        // If the text to replace is no longer in the file, nothing changes, the game starts, and
        // the missing complaint fails the test. An outdated case therefore cannot pass unnoticed.
        File.WriteAllText(path, File.ReadAllText(path).Replace(from, to, StringComparison.Ordinal));

        Assert.Contains(fault, ComplaintAtStart(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("tuning.json")]
    [InlineData("version.xml")]
    [InlineData("islands")]
    [InlineData("languages")]
    [InlineData("languages/en")]
    public void Missing_content_is_refused_in_one_line_that_names_it(string name)
    {
        using var copy = new ContentCopy();
        // Directory.Move takes a single file as well as a folder, so one call serves all the
        // cases.
        Directory.Move(Storage.ContentPath(name), Storage.ContentPath("elsewhere"));

        // The space after the name rules out a longer path: a complaint about content/languages/en
        // does not pass for content/languages.
        Assert.Contains($"content/{name} ", ComplaintAtStart(), StringComparison.Ordinal);
    }

    [Fact]
    public void Damaged_packaged_copies_of_remote_data_count_as_absent()
    {
        using var copy = new ContentCopy();
        Dictionary<string, byte[][]> forms = Directory.GetFiles(cRemoteFiles.PackagedPath(""))
            .ToDictionary(path => path, path => Damage.Of(File.ReadAllBytes(path), flips: 3, cuts: 3).ToArray());
        // Spoils all the files at once, each in its form of the same index, so every file must
        // yield as many forms as the first.
        for (int form = 0; form < forms.Values.First().Length; form++)
        {
            forms.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value[form]));

            // Null means more than a start: an island was played as well.
            Assert.Null(ComplaintAtStart());
        }
    }

    private static void PlayAnIsland(GameDriver game)
    {
        game.Wait(0.2f);
        // A sheet may be open over the title, and its first button is pressed to get past it
        // before the run starts.
        if (game.Phone.Sheets.Current is { } updatePrompt)
        {
            game.PressSheetButton(updatePrompt.Buttons[0].Text);
        }

        game.StartRun();
        game.MowEverything();
    }

    /// <returns>The line with which the executable would end; null when the game starts and can be played.</returns>
    private static string? ComplaintAtStart()
    {
        // A new, empty data folder for each start, so that only the content can be at fault.
        using var folder = new TemporaryFolder();
        using var complaint = new StringWriter();
        TextWriter standardError = Console.Error;
        Console.SetError(complaint);
        try
        {
            // Runs the real command line, but with a driven game in place of the window, so a
            // refusal takes the same way out as in the executable.
            int exitCode = CommandLine.Run(["--data-dir", folder.Path], options =>
            {
                using var game = new GameDriver(new GameSetup { DataDir = options.DataDir });
                game.WaitForTitle();
                PlayAnIsland(game);

                // A damaged term shows as itself, and says so in a line of the log.
                Assert.All(game.Log.Errors, error => Assert.StartsWith("The language", error));
            });
            // Exit code 0 means played and 2 means refused. Any other fails and shows what was
            // written.
            Assert.True(exitCode is 0 or 2, complaint.ToString());
            // Single also proves that the complaint is one line, once the final line break is
            // trimmed.
            return exitCode == 0 ? null : Assert.Single(complaint.ToString().TrimEnd().Split('\n'));
        }
        finally
        {
            // Runs after a failed assertion too, or later tests would write into a disposed
            // writer.
            Console.SetError(standardError);
        }
    }

    private TestGame LaunchWithEveryFileWritten()
    {
        // The server must be filled before the launch that fetches from it. The names have to
        // agree: the catalog's video is the a.mp4 put here, and its tag is one that the
        // cross-promotion settings list.
        Server.Put("sets/config.json", """{ "misc": { "v": 1 } }""");
        Server.Put("sets/tweakables.xml", Tweakables(runsForRateMe: 9));
        Server.Put("sets/vt_message.xml", """<MoreGames><GameNotification ID="1" /></MoreGames>""");
        Server.Put("sets/xpro.json", """{ "crosspromo": { "tags": ["a"], "locations": { "TitleScreen": {} } } }""");
        Server.Put("assets/GameplayConfiguration.json", """{ "m_nScoreForRock": 40 }""");
        Server.Put("cross_promo/a.mp4", SampleVideo.Make("color=red", seconds: 0.2f));
        Server.Put("cross_promo/Catalog.json", """
            { "catalog": [{ "iosBundleID": "com.example.a", "iosID": "1", "video": "a.mp4", "tags": ["a"] }] }
            """);
        TestGame game = Launch();
        // Called for its effect; the id itself is not needed here.
        Main.VantApp.GetUniqueID();
        Main.SaveDataPlayer.SetTutorialComplete();
        game.SignIn();
        return game;
    }

    /// <summary>While it lives, the game reads its content from a copy that a test may spoil.</summary>
    private sealed class ContentCopy : IDisposable
    {
        /// <summary>
        /// Read before the constructor's body changes the folder, so it keeps the true one for the
        /// copying and for Dispose.
        /// </summary>
        private readonly string _shipped = Storage.ContentFolder;
        private readonly TemporaryFolder _folder = new();

        public ContentCopy()
        {
            // Set first, because ContentPath below has to lead into the copy.
            Storage.ContentFolder = Path.Combine(_folder.Path, "content");
            foreach (string file in Directory.GetFiles(_shipped, "*", SearchOption.AllDirectories))
            {
                var copy = new FileInfo(Storage.ContentPath(Path.GetRelativePath(_shipped, file)));
                // File.Copy does not create missing folders.
                copy.Directory!.Create();
                File.Copy(file, copy.FullName);
            }
        }

        public void Dispose()
        {
            // Put back before the copy is deleted, so the game's content folder never points at
            // nothing.
            Storage.ContentFolder = _shipped;
            _folder.Dispose();
        }
    }
}
