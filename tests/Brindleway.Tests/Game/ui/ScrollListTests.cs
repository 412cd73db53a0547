/*
 * Checks the scrolling list that shows any number of entries with a few reused rows, and the
 * scroller that moves it. List builds one on a canvas of its own, and the tests then scroll it,
 * change its length or jump to an element. AssertViewIsFilled works out from the scroll value
 * alone which entries should be in view and where, and compares that with the rows that are
 * running.
 */
using static Brindleway.Scenes.Kit;

namespace Brindleway.Tests;

public sealed class ScrollListTests : IDisposable
{
    private const float RowSize = 40;
    private const float ViewSize = 300;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, and Dispose
    /// ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.AtTitle();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_thousand_entries_scroll_from_end_to_end_with_the_right_row_in_every_place(bool sideways)
    {
        const int Count = 10_000;
        cScrollFixedNodePooler list = List(Count, sideways);
        cScrollViewScroller view = list.m_ScrollView;
        // Taken before any scrolling and compared at the end: the same objects in the same order
        // prove that rows are reused and none are added.
        List<NumberRow> elements = list.Node.GetAllInTree<NumberRow>();
        HashSet<int> seen = [];
        view.SetNormalizedScrollValue(view.StartValue);

        for (int turn = 0; !seen.Contains(Count - 1); turn++)
        {
            // Ends the test if the wheel stops moving the list, which would otherwise loop for
            // ever.
            Assert.InRange(turn, 0, Count);
            seen.UnionWith(AssertViewIsFilled(list));
            Input.ReportWheel(-2.7f, view.m_ViewportRectTrans.ScreenCenter);
            _game.Step();
        }

        // Jumps skip far more entries than there are rows, so all rows must be given new entries
        // at once, in both directions.
        foreach (float jump in (float[])[0.5f, 1, 0.2f, 0, 0.7f])
        {
            view.SetNormalizedScrollValue(jump);
            AssertViewIsFilled(list);
        }

        Assert.Equal(Count, seen.Count);
        Assert.Equal(12, elements.Count);
        Assert.Equal(elements, list.Node.GetAllInTree<NumberRow>());
    }

    [Fact]
    public void A_growing_list_stays_at_its_bottom_unless_it_was_dragged_away_from_there()
    {
        cScrollFixedNodePooler list = List(50);
        list.SetNodeMaxTotal(80);
        _game.Step();
        Assert.Equal(79, AssertViewIsFilled(list).Max());

        Vector2 middle = list.m_ScrollView.m_ViewportRectTrans.ScreenCenter;
        _game.Drag(middle, middle - new Vector2(0, 100));
        // Lets the momentum of the drag run out, or the entries would still change while they are
        // compared.
        _game.Wait(2);
        int[] before = AssertViewIsFilled(list);
        list.SetNodeMaxTotal(120);
        _game.Step();

        Assert.DoesNotContain(79, before);
        // The scrollable length grows from 80 × 40 - 300 = 2900 to 4500, so the same entries stay
        // in view only if the scroll value is adjusted to it.
        Assert.Equal(before, AssertViewIsFilled(list));
    }

    [Fact]
    public void A_list_may_be_emptied_but_a_negative_length_is_refused()
    {
        cScrollFixedNodePooler list = List(3);

        list.SetNodeMaxTotal(-1);
        _game.ExpectError("Invalid new value for m_iNodeMaxTotal. Value is lesser than or equal to 0! (-1)");
        // Rows lie in the tree in pool order, which need not be the order of the entries, hence
        // the sorting.
        Assert.Equal([0, 1, 2], Placed(list).Select(row => row.Index).Order());

        list.SetNodeMaxTotal(0);
        _game.Step();
        Assert.Empty(Placed(list));
    }

    /// <summary>
    /// The start is 1 and the end 0. Of 11 entries, index 5 is the middle and gives 0.5, while
    /// index 11 is one past the last and stops at the end. Lists of one or no entry have nothing to
    /// scroll and stay at the start.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 1)]
    [InlineData(11, 5, 0.5f)]
    [InlineData(11, 11, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 0, 1)]
    public void An_index_maps_to_a_scroll_value(int count, int index, float expected)
    {
        cScrollFixedNodePooler list = List(count);

        list.ScrollToIndex(index, bInstantly: true);

        Assert.Equal(expected, list.m_ScrollView.GetCurrentNormalizedScrollValue(), tolerance: 1e-4f);
    }

    [Fact]
    public void A_delayed_scroll_waits_and_then_eases_the_element_to_the_middle()
    {
        cScrollViewScroller view = List(50).m_ScrollView;
        UiRect target = view.m_ContentRectTrans.Node.AddChild(Box("Target", 10, 10).At(0, 0)).Get<UiRect>();

        view.ScrollToElementDelayed(target.Node, 0.5f);
        _game.Wait(0.4f);
        Assert.Equal(0, view.GetCurrentNormalizedScrollValue());
        _game.Wait(0.6f);
        // The delay ends at 0.5 s, so at 1.0 s the scroll is under way but not finished. A jump to
        // the target would fail here.
        Assert.Equal(0.25f, view.GetCurrentNormalizedScrollValue(), tolerance: 0.03f);
        _game.Wait(0.6f);

        Assert.False(view.m_bAutoScrolling);
        Assert.Equal(view.m_ViewportRectTrans.ScreenCenter.Y, target.ScreenCenter.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Content_that_fits_scrolls_to_its_start_and_an_object_without_a_rectangle_is_reported()
    {
        // Two rows take 80 of the 300 units in view, so there is no distance to scroll.
        cScrollFixedNodePooler list = List(2);

        list.m_ScrollView.ScrollToElement(Placed(list).First().Node);
        _game.Wait(2.1f);
        Assert.Equal(1, list.m_ScrollView.GetCurrentNormalizedScrollValue());

        list.m_ScrollView.ScrollToElement(new Node("Stray"));
        _game.ExpectError("Stray");
    }

    /// <summary>
    /// The tree also holds idle rows that wait for reuse. Only running ones stand for an entry.
    /// </summary>
    private static IEnumerable<NumberRow> Placed(cScrollFixedNodePooler list) =>
        list.Node.GetAllInTree<NumberRow>().Where(row => row.IsRunning);

    /// <summary>Looks at every place along the view, as a player would.</summary>
    /// <returns>The entries that show.</returns>
    private static int[] AssertViewIsFilled(cScrollFixedNodePooler list)
    {
        cScrollViewScroller view = list.m_ScrollView;
        Vector2 onward = view.m_bVerticalScrollStyle ? -Vector2.UnitY : Vector2.UnitX;
        float value = view.GetCurrentNormalizedScrollValue();
        // Turns the scroll value into a distance from the start, whichever end that is. With 50
        // entries, 50 × 40 - 300 = 1700 can be scrolled, so a value of 0.5 means 850 have passed.
        double passed = Math.Abs(value - view.StartValue) * ((list.m_iNodeMaxTotal * (double)RowSize) - ViewSize);
        List<NumberRow> rows = [.. Placed(list)];
        List<int> shown = [];
        // Goes on from the example of 850: the first entry is 850 / 40 = 21, partly scrolled out,
        // and the last is 28, which begins at 1120. The 1 taken off spares an entry that shows by
        // less than a unit.
        for (int entry = (int)(passed / RowSize); entry * RowSize < passed + ViewSize - 1; entry++)
        {
            // Fails on a gap as well as on two rows that claim the same entry.
            NumberRow row = Assert.Single(rows, row => row.Index == entry);
            Vector2 fromMiddle = (row.Node.Position - view.Node.Position).AsVector2();
            // A row's position is its top or left edge, by which it is held. Entry 21 begins at
            // 840, so with 850 passed it is expected at -10 from the edge of the view.
            Assert.Equal((entry * RowSize) - passed, Vector2.Dot(fromMiddle, onward) + (ViewSize / 2), tolerance: 0.5);
            shown.Add(entry);
        }

        return [.. shown];
    }

    private cScrollFixedNodePooler List(int count, bool sideways = false)
    {
        Node area = ScrollArea(ViewSize, ViewSize, Box("Rows", 0, 0), sideways);
        cScrollFixedNodePooler list = area.Add(new cScrollFixedNodePooler
        {
            m_ScrollView = area.Add(new cScrollViewScroller { m_ScrollRect = area.Get<UiScrollView>() }),
            m_NodePrefab = () => Box("Row", RowSize, RowSize).HeldBy(sideways ? Anchor.Left : Anchor.Top)
                .With(new NumberRow()),
            m_iNodeMaxTotal = count,
        });
        World.Root.AddChild(ScreenCanvas("List", 500, area));

        // A finger on the list is not to start a run behind it.
        Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.GameTouchInput, true);
        // The rows are placed during this frame, and callers read them as soon as the list is
        // returned.
        _game.Step();
        return list;
    }

    private sealed class NumberRow : cRepeatingElementBase
    {
        /// <summary>
        /// Holds the entry given last, since Setup is called again whenever the pool reuses the
        /// row.
        /// </summary>
        public int Index { get; private set; }

        public override void Setup(int index) => Index = index;
    }
}
