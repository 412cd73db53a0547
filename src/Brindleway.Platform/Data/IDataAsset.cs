namespace Brindleway.Platform;

/// <summary>Authored data that is not on a node, such as tuning, and is known by a name.</summary>
public interface IDataAsset
{
    string Name { get; }
}
