/*
 * Checks what a running game does when the config and message files on its server change. Each
 * test launches a game through the base class, and the Publish helpers replace a file on the
 * server and make the game poll for it. The tests then read the sheets on the phone, the links
 * opened and the state of the remote data manager. Versions are written relative to Build, so the
 * tests hold whatever number the game is built with.
 */
namespace Brindleway.Tests;

/// <summary>The update prompts and the developer message.</summary>
public sealed class ServerConfigTests : ServedGameTests
{
    private const string StorePage = "https://store.example.com/store/apps/details?id=com.vantrel.brindleway";

    private static int Build => Main.VantApp.GetP4Version();

    private static void Resume(TestGame game)
    {
        game.Minimise();
        game.Restore();
        game.Wait(1);
    }

    /// <summary>
    /// Takes a FormattableString so that fractions such as Build + 0.4 are written with a point
    /// whatever the culture; a comma would break the JSON.
    /// </summary>
    private void PublishVersions(TestGame game, FormattableString members)
    {
        Server.Put("sets/config.json", $$"""{ "misc": { {{FormattableString.Invariant(members)}} } }""");
        game.PollAgain();
    }

    private void PublishMessage(TestGame game, int id, string title, string link = "")
    {
        Server.Put("sets/vt_message.xml", $"""
            <MoreGames><GameNotification ID="{id}" Title="{title}" Message="Snow &amp; ice" URL="{link}"/></MoreGames>
            """);
        game.PollAgain();
    }

    [Fact]
    public void An_update_is_suggested_once_a_launch_and_only_to_an_older_build()
    {
        using TestGame game = Launch();
        // Three values that must stay silent: a v less than half a build ahead, a vmin nine builds
        // ahead and a kmin too large for an integer.
        PublishVersions(game, $""" "v": {Build + 0.4}, "vmin": {Build + 9}, "kmin": 1e30 """);
        Assert.Null(game.Phone.Sheets.Current);

        // At 0.6 ahead the prompt does come. Not Now holds through a resume, and the relaunch asks
        // again.
        PublishVersions(game, $""" "v": {Build + 0.6} """);
        game.PressSheetButton("Not Now");
        Resume(game);
        Assert.Null(game.Phone.Sheets.Current);
        Assert.Empty(game.OpenedLinks);

        Relaunch(game);
        game.PressSheetButton("OK");
        Assert.Equal([new Uri(StorePage)], game.OpenedLinks);
    }

    [Fact]
    public void A_forced_update_comes_back_at_every_resume_and_also_offline()
    {
        using TestGame game = Launch();
        // A kmin above the running build takes the Not Now button away.
        PublishVersions(game, $""" "v": {Build + 5}, "kmin": {Build + 1} """);
        Assert.DoesNotContain("Not Now", game.SheetTexts());
        game.PressSheetButton("OK");

        Resume(game);
        game.PressSheetButton("OK");

        // Without a server the demand can come only from what the device kept. This makes the
        // third link, after the first prompt and the resume.
        Relaunch(game, GoOffline);
        game.PressSheetButton("OK");
        Assert.Equal(Enumerable.Repeat(new Uri(StorePage), 3), game.OpenedLinks);
    }

    [Fact]
    public void A_developer_message_is_new_until_shown_and_gives_way_only_to_a_higher_id()
    {
        using TestGame game = Launch();
        cRemoteDataManager manager = Main.RemoteDataManager;
        // With no message shown yet, the time since showing is -1.
        Assert.Equal((false, -1), (manager.HasGotAnyVTMessage(), manager.GetTimeSinceVTMessageShown()));

        PublishMessage(game, 0, "Winter");
        Assert.True(manager.HasGotNewVTMessage());
        game.ShowDeveloperMessage();
        // Assert.Subset takes the larger set first, so other texts may be on screen too.
        Assert.Subset(game.VisibleTexts().ToHashSet(), new HashSet<string> { "Winter", "Snow & ice" });

        // The same id again is ignored, so the title stays and the message does not become new.
        PublishMessage(game, 0, "Reworded");
        Assert.Equal("Winter", manager.GetVTMessageContents().Title);
        Assert.False(manager.HasGotNewVTMessage());
        Assert.InRange(manager.GetTimeSinceVTMessageShown(), 10, 60);

        // The higher id replaces the old message, and its empty title then counts as no message.
        PublishMessage(game, 1, title: "");
        Assert.False(manager.HasGotAnyVTMessage());
    }

    [Theory]
    [InlineData("https://example.com/news", true)]
    [InlineData("market://details?id=com.example.other", false)]
    [InlineData("file:///etc/hostname", false)]
    public void The_messages_link_opens_only_when_it_is_a_web_link(string link, bool opens)
    {
        using TestGame game = Launch();
        PublishMessage(game, 1, "Winter", link);
        game.ShowDeveloperMessage();

        game.Press(cButton.eButton.VT_MESSAGE_OK);

        Assert.Equal(opens ? [new Uri(link)] : [], game.OpenedLinks);
    }
}
