/*
 * Objects gather in a list until OnStart finds the named set and registers them; later additions
 * reach the set at once.
 */
namespace Vantrel.RemoteData;

/// <summary>Puts the objects that the servers may tune in the hands of a <see cref="cRemoteAssetData"/>.</summary>
public sealed class cRemoteDataObjectManager : Component
{
    public required List<object> m_RemoteAssets;
    public required string m_RemoteDataName;

    private cRemoteAssetData? m_RemoteAssetData;

    public void AddRemoteAsset(object asset)
    {
        // Still null before OnStart, when the list alone carries the object to its registration.
        m_RemoteAssetData?.RegisterAsset(asset);
        m_RemoteAssets.Add(asset);
    }

    protected override void OnCreate() => Main.RemoteDataObjectManager = this;

    protected override void OnStart()
    {
        // A set of another type gives null, and then nothing is registered.
        m_RemoteAssetData = Main.RemoteDataManager.GetRemoteDataSetWithName(m_RemoteDataName) as cRemoteAssetData;
        foreach (object asset in m_RemoteAssets)
        {
            m_RemoteAssetData?.RegisterAsset(asset);
        }
    }

    /// <summary>
    /// Clears the whole registry, including objects that other code registered with the set.
    /// </summary>
    protected override void OnDestroy() => m_RemoteAssetData?.UnregisterAllAssets();
}
