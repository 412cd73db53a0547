/*
 * Builds the four modal sheets of the local game service (sign-in, profile, leaderboard and
 * achievements) out of the scene kit's nodes. LocalGameService decides when a sheet opens and
 * passes in the callbacks that act on the player's choice, while the code here only reads the
 * profile. A Show method makes a new Modal and lays out its rows from the profile as it is at that
 * moment, so a sheet already open does not follow later changes. The profile sheet opens the
 * leaderboard and the achievements by itself.
 */
using System.Globalization;
using Brindleway.Scenes;
using static Brindleway.Scenes.Kit;
using static Vantrel.SaveData.cSaveDataComponent_Achievements;

namespace Brindleway.Desktop;

/// <summary>The screens of the local game service. Each says that it is local.</summary>
internal sealed class GameServiceSheets(LocalProfile profile, Texture avatar)
{
    /// <summary>
    /// A localization term and not the name itself: captions take it as it is, and LocalGameService
    /// translates it before sending it to the game.
    /// </summary>
    public const string PlayerName = "GameService/PlayerName";

    /// <summary>
    /// Both colours must stay above s_badges, because static fields are initialized in the order of
    /// the text and the badges copy them.
    /// </summary>
    private static readonly Color s_silver = Color.Hex(0x9DB4C9);
    private static readonly Color s_bronze = Color.Hex(0xE08F52);

    /// <summary>The game's achievements, in the order of their ids.</summary>
    private static readonly (string Term, Color Color)[] s_badges =
    [
        ("GameService/Badge/Bronze", s_bronze),
        ("GameService/Badge/Silver", s_silver),
        ("GameService/Badge/Gold", Palette.Accent),
    ];

    public Texture Avatar => avatar;

    public void ShowSignIn(Action onAccepted, Action onDeclined)
    {
        // The modal needs a name because the accept button's action is made from it with Closing.
        // There is no button for declining: onDeclined goes to Show itself.
        var modal = new Modal();
        modal.Show("SignIn",
        [
            Heading("GameService/SignIn/Title", Palette.Leaf),
            Portrait(168),
            Paragraph("GameService/SignIn/Text", lines: 3),
            PrimaryButton("GameService/SignIn/Accept").OnClick(modal.Closing(onAccepted)),
            LocalMark(),
        ], onDeclined);
    }

    public void ShowProfile(Action onSignOut)
    {
        // Only signing out goes through Closing. The other two buttons just open their own sheet.
        var modal = new Modal();
        modal.Show("Profile",
        [
            Heading("GameService/Profile/Title", Palette.Leaf),
            Portrait(168),
            Caption(PlayerName, 42),
            TextButton("GameService/Leaderboard/Title", Palette.Sea, icon: Icons.Podium)
                .OnClick(() => ShowLeaderboard(SocialObjects.HighScoresId)),
            TextButton("GameService/Achievements/Title", Palette.Sea, icon: Icons.Medal).OnClick(ShowAchievements),
            QuietButton("GameService/Profile/SignOut").OnClick(modal.Closing(onSignOut)),
            LocalMark(),
        ]);
    }

    /// <summary>
    /// An id under which no score was kept is no error: it gives the empty state, with the trophy
    /// and a text in place of rows.
    /// </summary>
    public void ShowLeaderboard(string leaderboard)
    {
        // The list comes sorted, without equal scores and cut to ScoresKept, so a row's index in
        // it is also its place.
        List<ScoreEntry> scores = profile.BestScores(leaderboard);
        new Modal().Show("Leaderboard",
        [
            Heading("GameService/Leaderboard/Title", Palette.Leaf),
            PlayerLine("GameService/Leaderboard/Subtitle"),
            scores.Count > 0
                ? Column(10, scores.Select(ScoreRow))
                : Column(16,
                    Emblem(Icons.Trophy, Palette.Accent), Paragraph("GameService/Leaderboard/Empty", lines: 2)),
            LocalMark(),
        ]);
    }

    public void ShowAchievements()
    {
        // Ids and badges are paired by position, so the two lists must keep the same order. Ids
        // beyond the last badge are left out, and with fewer ids than badges both the rows and the
        // total shrink to the number of ids.
        double[] progress = [.. cAchievements.achievementIDs.Take(s_badges.Length).Select(profile.ProgressOf)];
        // With progress of 100, 40 and 0 the line under the name counts 1 of 3.
        int earned = progress.Count(percent => percent >= LocalProfile.Complete);
        new Modal().Show("Achievements",
        [
            Heading("GameService/Achievements/Title", Palette.Leaf),
            PlayerLine(Plain(Localization.Format("GameService/Achievements/Earned", earned, progress.Length))),
            Column(10, s_badges.Zip(progress, (badge, percent) => BadgeRow(badge.Term, badge.Color, percent))),
            LocalMark(),
        ]);
    }

    private static Node LocalMark() => Caption("GameService/Local", 22).Tinted(Palette.SoftInk);

    private static Node ScoreRow(ScoreEntry entry, int place)
    {
        // The place counts from 0: the first three get gold, silver and bronze tones, and the rest
        // the sea colour. The label adds 1, so place 0 reads "1".
        Color medal = place switch { 0 => Palette.Accent, 1 => s_silver, 2 => s_bronze, _ => Palette.Sea };
        // Numbers and dates follow the game's language and not the computer's: 12345 reads
        // "12,345" in English and "12.345" in German.
        CultureInfo culture = CultureInfo.GetCultureInfo(Localization.LanguageCode);
        return Plate(place == 0 ? Palette.Gold.Lighter(0.72f) : Palette.Mist, ContentWidth, 76, 26).Containing(
            Plate(medal, 52, 52).At(Anchor.Left, 40).Containing(Label(Plain($"{place + 1}"), 30).Stretched()),
            Caption(Plain(entry.Score.ToString("#,##0", culture)), 38).Aligned(Anchor.Left).Stretched(84, 0, 190, 0),
            Caption(Plain(entry.Day.ToString("d MMM yyyy", culture)), 22).Tinted(Palette.SoftInk)
                .Aligned(Anchor.Right).Stretched(290, 0, 22, 0));
    }

    private static Node BadgeRow(string term, Color color, double percent)
    {
        // The same threshold as in the count of earned badges, so that a gold plate and the number
        // above the list agree.
        bool isEarned = percent >= LocalProfile.Complete;
        Node bar = ProgressBar(330, 30).At(Anchor.Left, 285, -22).Giving(out UiSlider slider);
        // ProgressOf has already clamped the percent to 0 to 100, so the slider gets 0 to 1: 40
        // becomes 0.4.
        slider.Value = (float)(percent / LocalProfile.Complete);
        slider.Fill!.Node.Active = percent > 0;
        // An earned badge shows a tick where the others show their percent. The cast cuts off the
        // fraction, so 99.9 reads "99%" and an unearned badge cannot claim 100%.
        return Plate(isEarned ? Palette.Gold.Lighter(0.72f) : Palette.Mist, ContentWidth, 116, 30).Containing(
            Emblem(Icons.Medal, color, 92).At(Anchor.Left, 60),
            Caption(term, 28).Aligned(Anchor.Left).Stretched(122, 14, 100, 56),
            isEarned
                ? Picture(Icons.Tick, 34, Palette.Leaf).At(Anchor.Right, -42, 21)
                : Caption(Plain($"{(int)percent}%"), 24).Tinted(Palette.SoftInk)
                    .Aligned(Anchor.Right).Stretched(376, 14, 24, 56),
            bar);
    }

    /// <summary>
    /// The note is either a term, as the leaderboard passes, or finished text wrapped in Plain, as
    /// the achievements pass because theirs has numbers filled in.
    /// </summary>
    private Node PlayerLine(Words note) => Box("Player", ContentWidth, 96,
        Portrait(92).At(Anchor.Left, 48),
        Caption(PlayerName, 36).Aligned(Anchor.Left).Stretched(112, 4, 0, 44),
        Caption(note, 26).Tinted(Palette.SoftInk).Aligned(Anchor.Left).Stretched(112, 52, 0, 6));

    private Node Portrait(float size) => Box("Portrait", size, size).With(new UiImage { Texture = avatar });
}
