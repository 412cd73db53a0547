namespace Brindleway.Tools;

/// <summary>A fresh folder that is deleted with all it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brindleway-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
