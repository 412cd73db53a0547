using System.Globalization;
using Brindleway.Scenes;

namespace Brindleway.Desktop;

/// <summary>
/// Answers to the Java module of the game service with a profile on this computer. As on a phone, every result goes
/// back as a message on a later frame, and the service's screens lie over the game.
/// </summary>
internal sealed class LocalGameService
{
    private const string PlayerId = "local-player";

    private LocalProfile Profile => field ??= LocalProfile.Load();

    private GameServiceSheets Sheets =>
        field ??= new GameServiceSheets(Profile, Avatars.Smiling(Palette.Accent));

    /// <param name="signInQuietly">A player who never signed out is signed in again without being asked.</param>
    public void Awake(bool signInQuietly)
    {
        Profile.IsSignedIn &= signInQuietly;
        if (Profile.IsSignedIn)
        {
            AnnouncePlayer();
        }
    }

    public void StartSignIn()
    {
        if (Profile.IsSignedIn)
        {
            AnnouncePlayer();
        }
        else
        {
            AskToSignIn();
        }
    }

    /// <summary>
    /// The game's button says "Open" by now, so this opens the profile and lets the player sign out there.
    /// </summary>
    public void StartSignOut() => Sheets.ShowProfile(onSignOut: () =>
    {
        Profile.IsSignedIn = false;
        Profile.TrySave();
        Send("refreshSignInState", "0");
    });

    public void StartLeaderboardActivity(string leaderboard) => WhenSignedIn(() => Sheets.ShowLeaderboard(leaderboard));

    public void StartAchievementsActivity() => WhenSignedIn(Sheets.ShowAchievements);

    public void SubmitScore(string leaderboard, int score, int additionalData)
    {
        if (Profile.IsSignedIn)
        {
            Profile.AddScore(new ScoreEntry(leaderboard, score, DateOnly.FromDateTime(Time.LocalNow)));
        }

        Send(Profile.IsSignedIn && Profile.TrySave() ? "onSubmitScoreSuccess" : "onSubmitScoreFailed");
    }

    public void SubmitAchievement(string id, double percent) => Advance([(id, percent)]);

    public void SubmitAchievementsBatch(string ids, string values) =>
        Advance(ids.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Zip(values.Split(','), (id, value) => (id, double.Parse(value, CultureInfo.InvariantCulture))));

    private static void Send(string message, string argument = "") =>
        World.SendMessage(cGoogleServicesManager.ObjectName, message, argument);

    private void Advance(IEnumerable<(string Id, double Percent)> reports)
    {
        if (!Profile.IsSignedIn)
        {
            return;
        }

        bool hasChanged = false;
        foreach ((string id, double percent) in reports)
        {
            hasChanged |= Profile.Advance(id, percent);
        }

        if (hasChanged && Profile.TrySave())
        {
            Send("onAchievementProgressChanged");
        }
    }

    private void WhenSignedIn(Action showSheet)
    {
        if (Profile.IsSignedIn)
        {
            showSheet();
        }
        else
        {
            AskToSignIn(then: showSheet);
        }
    }

    private void AskToSignIn(Action? then = null) => Sheets.ShowSignIn(
        onAccepted: () =>
        {
            Profile.IsSignedIn = true;
            Profile.TrySave();
            AnnouncePlayer();
            then?.Invoke();
        },
        onDeclined: () => Send("onAuthenticationFailed"));

    private void AnnouncePlayer() => Send(
        "onAuthenticationSuccess",
        string.Join(',', PlayerId, Localization.Translate(GameServiceSheets.PlayerName), Sheets.Avatar.AsBase64()));
}
