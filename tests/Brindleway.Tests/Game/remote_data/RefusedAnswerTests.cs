/*
 * Checks that an answer the game refuses is logged as one warning naming the file and the reason.
 * A case either publishes a good file and forges what is served in its place, which breaks the
 * CRC, or serves content that is not valid JSON. The refused path is then matched against the
 * server's requests and the warnings.
 */
namespace Brindleway.Tests;

public sealed class RefusedAnswerTests : ServedGameTests
{
    /// <param name="plainFile">A file that is published, with its CRC in the index.</param>
    /// <param name="served">Where the server answers with the forgery in its place, when there is one.</param>
    [Theory]
    [InlineData("sets/tweakables.xml", "<tweakables />", GameFolder + "tweakables.xml", "<other />", "CRC")]
    [InlineData("assets/Extra.json", "{}", GameFolder + "assets/files/Extra.json", "[]", "CRC")]
    [InlineData("cross_promo/a.mp4", "abc", PromoFolder + "a.mp4", "abd", "CRC")]
    [InlineData(null, null, GameFolder + "crc.json", "<html>", "JSON")]
    [InlineData(null, null, PromoFolder + "crc.json", "<html>", "JSON")]
    [InlineData("assets/Extra.json", "{ half", GameFolder + "assets/files/Extra.json", null, "JSON")]
    [InlineData("cross_promo/Extra.json", "{ half", PromoFolder + "Extra.json", null, "JSON")]
    public void Each_refused_answer_leaves_one_warning_with_the_file_and_the_reason(
        string? plainFile, string? text, string served, string? forgery, string reason)
    {
        if (plainFile is not null)
        {
            Server.Put(plainFile, text!);
        }

        if (forgery is not null)
        {
            // The forgery replaces only the answer, so the index keeps the CRC of the published
            // text.
            Server.Forgeries[served] = forgery;
        }

        using TestGame game = Launch();

        int answers = Server.Requests.Count(target => target.Split('?')[0] == served);
        // A refused file may be asked for a second time, so the warnings are compared with the
        // number of answers and not with one.
        Assert.InRange(answers, 1, 2);
        Assert.Equal(answers, game.Log.Warnings.Count);
        Assert.All(game.Log.Warnings, warning =>
        {
            Assert.Contains(served, warning, StringComparison.Ordinal);
            Assert.Contains(reason, warning, StringComparison.Ordinal);
        });
    }
}
