/// <summary>The agent for Amazon GameCircle. On this platform it switches itself off and never registers.</summary>
public sealed class cGameCircleManager : cNativeSocialManager
{
    public const string m_GCFirstTimeKey = cGameCenterManager.m_GCFirstTimeKey;

    public List<cGameCircleLeaderboard> m_GCLeaderboardDefinitions = [];

    public override string SocialName => "GameCircle";

    protected override IEnumerable<cNativeSocialLeaderboard> Definitions => m_GCLeaderboardDefinitions;

    protected override string FirstTimeKey => m_GCFirstTimeKey;

    // These two find the board's id, and have no service to send it to.
    public override void ShowLeaderboard(string? leaderboard) =>
        ResolveLeaderboardNames(leaderboard ?? Definitions.FirstOrDefault()?.m_Name, out _, out _);

    public override void SubmitScore(string name, int score, int additionalData) =>
        ResolveLeaderboardNames(name, out _, out _);

    /// <summary>This agent keeps no signed-in flag, so it has no use for news of it.</summary>
    public override bool Receive(string message, string argument) =>
        message == "refreshSignInState" || base.Receive(message, argument);

    protected override void OnCreate()
    {
        Main.GameCircleManager = this;
        Node.Active = false;
    }

    protected override void onAuthenticationSuccess(string argument) => TrySignIn(argument, hasUnderageField: false);
}
