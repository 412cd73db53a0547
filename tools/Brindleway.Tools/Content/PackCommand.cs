/*
 * Turns the plain files under the content folder's remote/ into two outputs: the packaged copies
 * the game carries, and the file tree a content server holds. Run passes both folders to Pack and
 * turns invalid content or a file failure into a failed result with a count of 0. Pack checks the
 * plain files, boots a headless game, writes the packaged copies and then the tree. The copies are
 * already on disk if writing the tree fails.
 */
using System.CommandLine;

namespace Brindleway.Tools;

/// <summary>Builds the packaged remote copies and a content server's tree from the plain files.</summary>
internal sealed class PackCommand : ToolCommand
{
    private readonly Option<string> _content = new("--content")
    {
        Description = "The content folder, whose remote/ is read and whose packaged/ is written.",
        DefaultValueFactory = _ => Path.Combine(ProjectFolder(), "content"),
    };

    private readonly Option<string> _out = new("--out")
    {
        Description = "The folder for the server's tree.",
        DefaultValueFactory = _ => Path.Combine(ProjectFolder(), "artifacts", "server"),
    };

    public PackCommand()
        : base("pack", "Builds the packaged remote copies and a content server's tree from content/remote.")
    {
        Add(_content);
        Add(_out);
    }

    protected override ToolResult Run(ParseResult arguments, GameSetup setup)
    {
        try
        {
            int files = Pack(arguments.GetRequiredValue(_content), arguments.GetRequiredValue(_out), setup);
            return new ToolResult(new { Files = files }, Succeeded: true);
        }
        catch (Exception exception) when (exception is InvalidDataException || Storage.IsFileFailure(exception))
        {
            Progress(exception.Message);
            return new ToolResult(new { Files = 0 }, Succeeded: false);
        }
    }

    private static int Pack(string contentFolder, string serverFolder, GameSetup setup)
    {
        var plain = PlainContent.Read(contentFolder);
        // Checked before the game boots or anything is written, so bad content leaves both outputs
        // as they were. The message has a line for each fault.
        if (plain.Faults().Any())
        {
            throw new InvalidDataException(string.Join('\n', plain.Faults()));
        }

        using var game = new GameDriver(setup);
        // PackagedCopies reads Main.RemoteDataManager, so it can only be built once the game is
        // up.
        game.WaitForTitle();
        var packaged = new PackagedCopies(plain);
        string packagedFolder = Path.Combine(contentFolder, cRemoteFiles.PackagedFolder);
        packaged.WriteTo(packagedFolder);
        Progress($"The packaged copies are in {packagedFolder}");

        Dictionary<string, byte[]> tree = plain.ServerTree(setup.Settings.RemoteGameName);
        foreach ((string relativePath, byte[] bytes) in tree)
        {
            string path = Path.Combine(serverFolder, relativePath);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Storage.WriteAtomically(path, bytes);
        }

        Progress($"The server's tree is in {serverFolder}");
        // Counts the files both outputs consist of, including packaged copies that were already in
        // step and not rewritten.
        return packaged.Count + tree.Count;
    }

    private static string ProjectFolder()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        // Climbs from the program's own folder to the nearest one holding the solution file;
        // without one, the defaults are relative to the current directory.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Brindleway.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? ".";
    }
}
