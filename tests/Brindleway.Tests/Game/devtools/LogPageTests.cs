/*
 * Runs the debug console and the user history of a started game and checks which lines their pages
 * show. The tests log straight through the console manager, or add entries to the history's list,
 * then press the page's buttons by label. Lines reads the result back from the row nodes, and
 * steps the game first, so reading also moves time on.
 */
using static cDebugConsoleManager;

namespace Brindleway.Tests;

public sealed class LogPageTests : IDisposable
{
    private const string DisabledNotice = "The console is disabled in this build.";

    private readonly TestGame _game = TestGame.AtTitle(new GameSetup { Dev = true });

    private static cDebugConsoleManager Console => Main.DebugConsole;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_console_ships_disabled_and_takes_no_message()
    {
        Console.HandleLog("Lost", "", LogType.Error);
        _game.OpenTool("Console");
        Array.ForEach(["All off", "All on", "Clear", "Top", "Bottom"], _game.Press);

        Assert.Contains(DisabledNotice, _game.VisibleTexts());
        Assert.Empty(Lines());
        Assert.Equal(0, Console.GetCategoryCount());
    }

    /// <summary>
    /// The name lies between the first and the last marker, and what precedes the first is dropped:
    /// "x$!$a$!$b$!$c" gives "a$!$b" and "c". In "$!$!$" the two markers would overlap, so it
    /// counts as unmarked, keeps its full text and goes under its log type.
    /// </summary>
    [Theory]
    [InlineData("$!$Spam$!$Ball theme: 3", "Spam", "Ball theme: 3")]
    [InlineData("x$!$a$!$b$!$c", "a$!$b", "c")]
    [InlineData("One $!$ marker", "Warning", "One $!$ marker")]
    [InlineData("$!$!$", "Warning", "$!$!$")]
    [InlineData("", "Warning", "")]
    public void A_message_is_filed_under_the_name_between_its_markers(string logged, string category, string text)
    {
        Console.SetCapacity(1);

        Console.HandleLog(logged, "", LogType.Warning);

        Assert.Equal((category, text), (Console.GetCategoryNameFromDisplayIndex(0), Console.GetLog(0)));
        // With a capacity of 1, index 1 is out of range and yields this word instead of an
        // exception.
        Assert.Equal("Error", Console.GetLog(1));
    }

    [Fact]
    public void Given_room_the_console_shows_the_latest_messages_of_the_categories_that_are_on()
    {
        Console.SetCapacity(4);
        _game.OpenTool("Console");
        for (int i = 1; i <= 6; i++)
        {
            // Odd numbers become warnings and even ones plain logs; a capacity of 4 then drops 1
            // and 2.
            Console.HandleLog($"{i}", "", i % 2 == 0 ? LogType.Log : LogType.Warning);
        }

        Assert.Equal(["3", "4", "5", "6"], Lines());
        Assert.DoesNotContain(DisabledNotice, _game.VisibleTexts());

        _game.Press("Warning");
        Assert.Equal(["4", "6"], Lines());
        _game.Press("All off");
        Assert.Empty(Lines());
        _game.Press("Warning");
        Assert.Equal(["3", "5"], Lines());

        _game.Press("Clear");
        // Plain logs were still off before the clear, so seeing 7 shows that Clear also resets the
        // category switches.
        Console.HandleLog("7", "", LogType.Log);
        Assert.Equal(["7"], Lines());
    }

    [Fact]
    public void The_history_lists_the_entries_it_was_given_once_its_list_is_rebuilt()
    {
        cUserHistoryManager history = Main.UserHistoryManager;
        history.m_Data.list.Add(new("10:00", "Menu", "Store", history.GetCategory("Menu")));
        history.m_Data.list.Add(new("10:01", "Lost", "Stray", m_iCategoryID: 7));
        _game.OpenTool("History");
        Assert.Empty(Lines());

        // Entries added directly to the list get no rows until a button such as this one rebuilds
        // it.
        _game.Press("All on");
        Assert.Equal(["10:00:  > Store", "10:01:  > Stray"], Lines());
        _game.Press("Times");
        Assert.Equal(["Menu: Store", "Lost: Stray"], Lines());
        _game.Press("Menu");
        Assert.Equal(["Lost: Stray"], Lines());
        Assert.Equal(("UNKNOWN", DebugColors.Grey), (history.GetCategoryName(7), history.GetHistoryLineColor(0)));
    }

    private string[] Lines()
    {
        // Rows take up changes during a step; sorting by falling Y then gives them from top to
        // bottom.
        _game.Step();
        return
        [
            .. World.Root.GetAllInTree<cDebugLineRow>().Where(row => row.IsRunning)
                .OrderByDescending(row => row.Node.Position.Y).Select(row => row.m_Text.Text),
        ];
    }
}
