namespace Brindleway.Scenes;

/// <summary>The main scene's objects that deal with the content servers.</summary>
internal static class RemoteObjects
{
    public static Node DataManager() => new Node("RemoteDataManager").With(new cRemoteDataManager());

    public static Node Tweakables() => new Node("TweakablesManager").With(new cTweakablesManager());

    public static Node CrossPromoPlayer() => new Node("CrossPromoVideoPlayer").With(new cCrossPromoVideoPlayer());
}
