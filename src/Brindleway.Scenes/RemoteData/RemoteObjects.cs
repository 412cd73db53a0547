/*
 * Builds the nodes for remote tuning, assets and promotional videos. DataManager carries a
 * component for each set of data, and Overrides makes the object that applies the asset set. The
 * two are linked by the name in AssetSet alone, so both must go on using that constant.
 */
namespace Brindleway.Scenes;

/// <summary>The main scene's objects that deal with the content servers.</summary>
public static class RemoteObjects
{
    /// <summary>The set that lists the files which overwrite the game's tuning.</summary>
    public const string AssetSet = "assets";

    /// <summary>
    /// The tweakables' set name comes from cTweakablesManager, which keeps both sides in step. Each
    /// set needs a file name of its own, or one would overwrite another.
    /// </summary>
    public static Node DataManager() => new Node("RemoteDataManager").With(
        new cRemoteDataManager
        {
            m_RemoteGameName = Device.Current.Settings.RemoteGameName,
            m_InitialDownloadRoots = [.. Device.Current.Settings.DownloadRoots],
        },
        new cRemoteData { m_CRCName = cTweakablesManager.SetName, m_SaveAsFileName = "tweakables.dat" },
        new cRemoteData { m_CRCName = "xpro", m_FileType = cRemoteData.eFileType.JSON, m_SaveAsFileName = "xpro.dat" },
        new cRemoteAssetData { m_CRCName = AssetSet, m_SaveAsFileName = "assets.dat" },
        new cRemoteCrossPromoData());

    public static Node Tweakables() => new Node("TweakablesManager").With(new cTweakablesManager());

    public static Node Overrides(cGameplayConfiguration tuning) => new Node("RemoteDataObjectManager").With(
        new cRemoteDataObjectManager { m_RemoteDataName = AssetSet, m_RemoteAssets = [tuning] });

    public static Node CrossPromoPlayer() => new Node("CrossPromoVideoPlayer").With(
        new VideoPlayer(), new cCrossPromoVideoLocations(), new cCrossPromoVideoPlayer());
}
