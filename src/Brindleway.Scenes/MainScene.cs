namespace Brindleway.Scenes;

/// <summary>The scene that holds the game.</summary>
internal static class MainScene
{
    /// <summary>The start-up order: everything is created in this order, and then started in this order.</summary>
    public static IEnumerable<Node> Build()
    {
        cThemeManager themes = ThemeCatalogue.NewManager();
        var run = new RunObjects();
        return
        [
            // The app shell, input and the back key.
            CoreObjects.AppShell(),
            CoreObjects.TouchInput(),
            UiObjects.BackKey(),
            new Node("LxGlobalParameters").With(new cLxGlobalParametersManager()),

            // Pages are made when the UI manager starts, and records are loaded when the save manager does.
            UiObjects.Camera(),
            UiObjects.Holder(),
            UiObjects.Manager(),
            CoreObjects.SaveData(themes),
            new Node("Time").With(new cTimeManager()),

            // Remote data sets exist before anything looks one up or registers for tweakables.
            RemoteObjects.DataManager(),
            RemoteObjects.Tweakables(),
            RemoteObjects.Overrides(run.Configuration),
            RemoteObjects.CrossPromoPlayer(),

            // Social agents and the player registry.
            SocialObjects.PlayerRegistry(),
            SocialObjects.GooglePlay(),
            SocialObjects.GameCenter(),
            SocialObjects.GameCircle(),

            // These read the loaded player record: audio, themes and the services.
            AudioSetup.Listener(),
            AudioSetup.Manager(),
            new Node("ThemeManager").With(themes),
            new Node("AdFrameworkManager").With(new AdFrameworkManager()),
            new Node("VideoAdsManager").With(new cVideoAdsManager()),
            new Node("PrivacyHelper").With(ConsentZones.NewHelper()),
            new Node("AnalyticsManager").With(new cAnalyticsManager()),
            new Node("RateMeManager").With(new cRateMeManager()),
            new Node("FreeCoinsManager").With(new cFreeCoinsManager()),
            new Node("FreeGiftManager").With(Gifts.NewManager()),
            Reminders.Build(),

            // The run. Its controller chooses the A/B key, which the walker and the first island depend on.
            run.Controller(),
            run.Pools(),
            run.ParticleEffects(),
            run.LevelGenerator(),
            run.Player(),

            // The game manager builds the first island, whose theme the camera then takes.
            new Node(cGameManager.ObjectName).With(new cGameManager()),
            RunObjects.CameraAndSea(),

            // Developer tools and registries that nothing else waits for.
            DeveloperObjects.Registries(),
            DeveloperObjects.Controls(),
            CoreObjects.Rating(),
        ];
    }
}
