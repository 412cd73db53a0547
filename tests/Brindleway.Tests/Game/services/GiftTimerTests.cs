/*
 * Checks the waiting time between free gifts: its table, its countdown and its changes from the
 * server. The tests collect gifts directly on the manager, move the test clock and read the time
 * left as a number or as text.
 */
namespace Brindleway.Tests;

public class GiftTimerTests
{
    private static cFreeGiftManager Gifts => Main.FreeGiftManager;

    [Fact]
    public void The_first_gift_is_ready_and_the_waits_then_follow_the_table_to_its_end()
    {
        using var game = TestGame.AtTitle();
        int[] table = Gifts.m_FreeGiftTimeIntervals;
        Assert.True(Gifts.IsFreeGiftReady());

        // The last entry is tried twice, because gifts beyond the end of the table keep its last
        // wait.
        foreach (int wait in table.Append(table[^1]))
        {
            Gifts.CollectedFreeGift();
            Assert.Equal(wait, Gifts.GetTimeTillNextFreeGift(getFromSaveData: false));
        }
    }

    [Fact]
    public void The_wait_runs_on_in_play_while_minimised_and_while_closed()
    {
        using var game = TestGame.AtTitle();
        Gifts.m_FreeGiftTimeIntervals[0] = 4 * 3600;
        Gifts.CollectedFreeGift();
        // 4 hours less 10.5 seconds is 3:59:49.5, and the fraction is cut off.
        game.Wait(10.5f);
        Assert.Equal("03:59:49", Gifts.GetTimeRemainingString());

        game.Minimise();
        game.Clock.Advance(TimeSpan.FromHours(3.5));
        game.Restore();
        // Another 3.5 hours leaves about 29:49. Below an hour the hours are not written, and
        // restoring may cost a second.
        Assert.Matches("^29:4[89]$", Gifts.GetTimeRemainingString());

        // The clock moves while the game is closed. The hour is longer than the wait left, and the
        // text stops at zero.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromHours(1)));
        Assert.Equal("00:00", Gifts.GetTimeRemainingString());
    }

    /// <summary>
    /// An item needs exactly three numbers. With two, four or a word among them, all three values
    /// stay at 1, 10 and 100.
    /// </summary>
    [Theory]
    [InlineData("50.5|10|20", 50.5f, 10, 20)]
    [InlineData("10|5", 1, 10, 100)]
    [InlineData("10|5|8|1", 1, 10, 100)]
    [InlineData("10|5|many", 1, 10, 100)]
    public void The_server_changes_single_waits_and_whole_items_only(string item, float weighting, int min, int max)
    {
        using var game = TestGame.AtTitle();
        // Read before the change, to show that a wait the server does not name keeps its value.
        int secondWait = Gifts.GetNextTimeInterval(1);
        cRemoteData tweakables = Main.RemoteDataManager.GetRemoteDataSetWithName("tweakables")!;

        tweakables.SetData($"""
            <tweakables><freeGiftInterval_0>7</freeGiftInterval_0><freeGiftItem_0>{item}</freeGiftItem_0></tweakables>
            """);
        // The data has to be set first, since this call is what makes the gift manager take it
        // over.
        tweakables.NotifyRemoteDataProcessed();

        Assert.Equal((7, secondWait), (Gifts.GetNextTimeInterval(0), Gifts.GetNextTimeInterval(1)));
        cFreeGiftManager.cFreeGiftItems changed = Gifts.m_FreeGiftItems[0];
        Assert.Equal((weighting, min, max), (changed.m_Weighting, changed.m_AmountMin, changed.m_AmountMax));
    }
}
