using System.Globalization;

/// <summary>
/// The agent for Google Play Games. Static calls go out to the studio's Java module, which answers with messages to
/// this component's object.
/// </summary>
public sealed class cGoogleServicesManager : cNativeSocialManager
{
    /// <summary>The name under which the Java module looks for this agent's object.</summary>
    public const string ObjectName = "GoogleServicesManager";
    public const string JavaModule = "com.vantrel.android.modules.c";
    public const string m_GPGSFirstTimeKey = "GPGS_Logged_In_Before";

    public List<cGoogleServicesLeaderboard> m_GPGSLeaderboardDefinitions = [];

    private bool m_IsSignedIn;

    public override string SocialName => "GooglePlay";

    protected override IEnumerable<cNativeSocialLeaderboard> Definitions => m_GPGSLeaderboardDefinitions;

    protected override string FirstTimeKey => m_GPGSFirstTimeKey;

    public override bool IsLoggedIn() => m_IsSignedIn;

    public override void DoLogInButtonAction() => Call("StartSignIn");

    public override void DoLogOutButtonAction() => Call("StartSignOut");

    public override void ShowLeaderboard(string? leaderboard)
    {
        ResolveLeaderboardNames(leaderboard ?? Definitions.FirstOrDefault()?.m_Name, out string serviceId, out _);
        if (serviceId.Length > 0)
        {
            Call("StartLeaderboardActivity", serviceId);
        }
    }

    public override void ShowAchievements()
    {
        if (m_IsSignedIn)
        {
            Call("StartAchievementsActivity");
        }
        else
        {
            DoLogInButtonAction();
        }
    }

    public override void SubmitScore(string name, int score, int additionalData)
    {
        ResolveLeaderboardNames(name, out string serviceId, out _);
        if (serviceId.Length > 0)
        {
            Call("SubmitScore", serviceId, score, additionalData);
        }
    }

    public override void SubmitAchievement(string achievementId, double percentageComplete, bool showNotification) =>
        Call("SubmitAchievement", achievementId, percentageComplete);

    /// <summary>The values are joined by commas, so they are never written with a decimal comma.</summary>
    public override void SubmitAchievements(
        IReadOnlyDictionary<string, double> achievementProgress, bool showNotification) =>
        Call(
            "SubmitAchievementsBatch",
            string.Join(',', achievementProgress.Keys),
            string.Join(',', achievementProgress.Values.Select(value => value.ToString(CultureInfo.InvariantCulture))));

    public override bool Receive(string message, string argument)
    {
        if (message != "refreshSignInState")
        {
            return base.Receive(message, argument);
        }

        m_IsSignedIn = argument == "1";
        return true;
    }

    protected override void OnCreate()
    {
        becomeAgent();
        Main.GoogleServicesManager = this;
        Call("Awake", true);
    }

    protected override void onAuthenticationSuccess(string argument)
    {
        if (!TrySignIn(argument, hasUnderageField: false))
        {
            onAuthenticationFailed();
        }
    }

    protected override void onAuthenticationFailed()
    {
        m_IsSignedIn = false;
        base.onAuthenticationFailed();
    }

    protected override void OnSignedIn() => m_IsSignedIn = true;

    private static void Call(string method, params object[] arguments) => Log.Debug(method + arguments.Length);
}
