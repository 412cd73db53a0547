/*
 * Sends sign-in, leaderboard and achievement requests to Google Play Games and keeps the signed-in
 * flag that IsLoggedIn reports. OnCreate must run first, since it registers the agent and gets the
 * Java class that the requests go through. Requests return no result; the outcome arrives later
 * through Receive, which handles the sign-in refresh itself and passes the rest to the base class.
 * Board names are turned into service ids before a call, and a name without a definition sends
 * nothing.
 */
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

    /// <summary>
    /// Changed by the service's messages, not by the login and logout buttons, so it keeps its old
    /// value until an answer arrives.
    /// </summary>
    private bool m_IsSignedIn;
    /// <summary>
    /// Assigned in OnCreate and used without a null test, so no request may be made earlier.
    /// </summary>
    private JavaObject m_JavaClass = null!;

    public override string SocialName => "GooglePlay";

    protected override IEnumerable<cNativeSocialLeaderboard> Definitions => m_GPGSLeaderboardDefinitions;

    protected override string FirstTimeKey => m_GPGSFirstTimeKey;

    public override bool IsLoggedIn() => m_IsSignedIn;

    public override void DoLogInButtonAction() => m_JavaClass.Call("StartSignIn");

    public override void DoLogOutButtonAction() => m_JavaClass.Call("StartSignOut");

    public override void ShowLeaderboard(string? leaderboard)
    {
        // Null picks the first definition. With no definitions the id comes back empty, and no
        // screen is opened.
        ResolveLeaderboardNames(leaderboard ?? Definitions.FirstOrDefault()?.m_Name, out string serviceId, out _);
        if (serviceId.Length > 0)
        {
            m_JavaClass.Call("StartLeaderboardActivity", serviceId);
        }
    }

    public override void ShowAchievements()
    {
        if (m_IsSignedIn)
        {
            m_JavaClass.Call("StartAchievementsActivity");
        }
        else
        {
            // A signed-out player gets the sign-in instead. The achievements don't open by
            // themselves afterwards, so the player has to ask again.
            DoLogInButtonAction();
        }
    }

    public override void SubmitScore(string name, int score, int additionalData)
    {
        // Callers may pass the game's name or the service's id; the Java side gets the id in both
        // cases.
        ResolveLeaderboardNames(name, out string serviceId, out _);
        if (serviceId.Length > 0)
        {
            m_JavaClass.Call("SubmitScore", serviceId, score, additionalData);
        }
    }

    /// <summary>
    /// The Java call takes no notification choice, so showNotification has no effect here.
    /// </summary>
    public override void SubmitAchievement(string achievementId, double percentageComplete, bool showNotification) =>
        m_JavaClass.Call("SubmitAchievement", achievementId, percentageComplete);

    /// <summary>The values are joined by commas, so they are never written with a decimal comma.</summary>
    public override void SubmitAchievements(
        IReadOnlyDictionary<string, double> achievementProgress, bool showNotification) =>
        m_JavaClass.Call(
            "SubmitAchievementsBatch",
            string.Join(',', achievementProgress.Keys),
            string.Join(',', achievementProgress.Values.Select(value => value.ToString(CultureInfo.InvariantCulture))));

    public override bool Receive(string message, string argument)
    {
        if (message != "refreshSignInState")
        {
            return base.Receive(message, argument);
        }

        // Anything but exactly "1" counts as signed out, an empty text included. No event is
        // raised, so listeners don't hear of this change.
        m_IsSignedIn = argument == "1";
        return true;
    }

    protected override void OnCreate()
    {
        VantAppTrunkInterface.clientAwake();
        // Throws if a different agent has registered already, and then the steps below don't run.
        becomeAgent();
        Main.GoogleServicesManager = this;
        m_JavaClass = JavaObject.Class(JavaModule);
        m_JavaClass.Call("Awake", true);
    }

    protected override void OnAppPause(bool paused) => VantAppTrunkInterface.clientPause(paused);

    protected override void OnAppQuit() => VantAppTrunkInterface.clientDestroy();

    protected override void onAuthenticationSuccess(string argument)
    {
        if (!TrySignIn(argument, hasUnderageField: false))
        {
            // A malformed success is treated as a failure, so listeners still hear an outcome and
            // the flag is cleared.
            onAuthenticationFailed();
        }
    }

    protected override void onAuthenticationFailed()
    {
        // Cleared before the base class raises the event, so its handlers already find IsLoggedIn
        // false.
        m_IsSignedIn = false;
        base.onAuthenticationFailed();
    }

    /// <summary>
    /// TrySignIn calls this just before OnAuthenticatedSuccess, so handlers of that event find
    /// IsLoggedIn true.
    /// </summary>
    protected override void OnSignedIn() => m_IsSignedIn = true;
}
