/*
 * Tests the pack tool, which turns the plain files under "remote" into packaged copies and a tree
 * for the server. The first test compares the repository's real content with its packaged copies.
 * The others run the command on a temporary folder, which holds both input and output and is
 * deleted after each test.
 */
namespace Brindleway.Tests;

public sealed class PackTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_packaged_copies_are_in_step_with_the_plain_files()
    {
        using var game = TestGame.AtTitle();
        var copies = new PackagedCopies(PlainContent.Read(Storage.ContentPath("")));

        List<string> stale = copies.OutOfStepIn(cRemoteFiles.PackagedPath(""));
        Assert.True(stale.Count == 0, $"Run ./tool.sh pack. Out of step: {string.Join(", ", stale)}");
    }

    [Fact]
    public void Pack_writes_the_servers_tree_and_rewrites_only_the_copies_that_changed()
    {
        // These nine digits are the customary check input for CRC-32. Their checksum, 0xCBF43926,
        // is -873187034 as a signed 32-bit integer, the form expected below. They are also valid
        // JSON.
        Write("remote/sets/xpro.json", "123456789");
        Write("remote/sets/config.json", "{}");
        Assert.Equal(0, Pack());
        Assert.Contains("\"xpro\": -873187034", File.ReadAllText(At("server/brindleway/google/crc.json")));
        // Kept to compare after the second run, in which config.json is unchanged and its copy
        // must keep the same bytes.
        byte[] config = File.ReadAllBytes(At("packaged/EmbeddedRemoteData_vtconf01.dat"));

        // A copy whose plain file is gone has to disappear with the next pack.
        File.Delete(At("remote/sets/xpro.json"));
        Write("remote/assets/Tuning.json", """{ "speed": 2 }""");
        Assert.Equal(0, Pack());
        Assert.Equal(config, File.ReadAllBytes(At("packaged/EmbeddedRemoteData_vtconf01.dat")));
        Assert.False(File.Exists(At("packaged/EmbeddedRemoteData_xpro.dat")));
        Assert.True(File.Exists(At("server/brindleway/google/assets/files/Tuning.json")));

        // Were the override listed as built in, no game would ever fetch it.
        Assert.Equal("{}", cRemoteFiles.ReadEncrypted(At("packaged/RemoteAssetManifest.dat")));
    }

    /// <summary>
    /// The cases are broken JSON, broken XML, and a sound file in a place where none belongs.
    /// </summary>
    [Theory]
    [InlineData("remote/sets/config.json", "{ half")]
    [InlineData("remote/sets/tweakables.xml", "<half>")]
    [InlineData("remote/stray.json", "{}")]
    public void Pack_writes_nothing_when_a_file_is_bad(string path, string text)
    {
        Write(path, text);

        Assert.Equal(1, Pack());
        // Only the input folder is left, so neither "packaged" nor "server" was even created.
        Assert.Equal([At("remote")], Directory.GetFileSystemEntries(_folder.Path));
    }

    private string At(string relativePath) => Path.Combine(_folder.Path, relativePath);

    /// <summary>
    /// Runs the command in this process, through its own argument parsing, and returns its exit
    /// code.
    /// </summary>
    private int Pack() => new PackCommand().Parse(["--content", _folder.Path, "--out", At("server")]).Invoke();

    private void Write(string relativePath, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(At(relativePath))!);
        File.WriteAllText(At(relativePath), text);
    }
}
