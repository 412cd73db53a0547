/*
 * Plays the free gift wheel as a player would and checks that the rings, the prize shown, the
 * payment and the save record agree. A gift has two spins: the inner ring gives an amount and the
 * outer ring multiplies it. The segments for the next gift are drawn when a gift is collected and
 * are saved, so StartWithPrizes can choose them by writing the record and relaunching. The tests
 * go through touches and page states, and LabelUnderPointer checks where a ring really stopped.
 */
using Brindleway.Scenes;
using static cButton;
using static cPage;

namespace Brindleway.Tests;

public class GiftWheelTests
{
    private static cFreeGiftWheelScreen Page => Main.FreeGiftWheelScreen;

    /// <summary>
    /// Reads the number from the text on the page, so the tests compare what the player sees.
    /// </summary>
    private static int ShownPrize => int.Parse(Page.m_RewardAmountText.Text, provider: null);

    private static (int Inner, int Outer) SavedPrizes =>
        (Main.SaveDataPlayer.GetFreeGiftInnerRewardIndex(), Main.SaveDataPlayer.GetFreeGiftOuterRewardIndex());

    [Fact]
    public void Two_gifts_buy_the_first_theme_by_touches_alone_and_a_restart_keeps_it_all()
    {
        using var game = TestGame.AtTitle();
        Assert.Contains("Free!", game.VisibleTexts());
        // Sums the prizes as shown, to compare with the balance on screen after each gift.
        int won = 0;
        for (int gift = 0; gift < 2; gift++)
        {
            game.OpenGiftWheel();
            game.SpinWheel();
            game.SpinBonusWheel();
            won += ShownPrize;
            game.CollectGift();
            Assert.Contains($"{won}", game.VisibleTexts());
        }

        // The cheapest ball that costs anything, which two gifts must be enough to buy.
        cBallTheme theme = Main.ThemeManager.m_BallThemes.Where(ball => ball.m_iCurrencyPrice > 0)
            .MinBy(ball => ball.m_iCurrencyPrice)!;
        game.Press(eButton.STORE_ENTER);
        game.Press($"{theme.m_iCurrencyPrice}");
        game.Relaunch();

        Assert.Equal(theme.m_sID, Main.SaveDataPlayer.GetCurrentBallTheme());
        Assert.Equal(won - theme.m_iCurrencyPrice, Main.SaveDataPlayer.GetCurrency());
        Assert.Contains($"{won - theme.m_iCurrencyPrice}", game.VisibleTexts());
        // A countdown just under ten minutes shows that the wait after the second gift also
        // survived the restart.
        Assert.Contains(game.VisibleTexts(), text => text.StartsWith("09:5", StringComparison.Ordinal));
        Assert.DoesNotContain("Free!", game.VisibleTexts());
    }

    [Fact]
    public void Every_segment_of_both_rings_comes_to_rest_under_its_pointer_and_is_the_prize_shown()
    {
        using var game = TestGame.AtTitle();
        int segments = Page.m_InnerWheel.m_GiftsData.m_iSectionCount;
        Assert.Equal(segments, Page.m_OuterWheel.m_GiftsData.m_iSectionCount);
        for (int segment = 0; segment < segments; segment++)
        {
            (int inner, int outer) = (segment, (segment + 3) % segments);
            // The outer ring runs three segments ahead, so the two rings stop on different ones
            // while each still visits all of its own. With 8 segments, inner 6 would go with outer
            // 1.
            StartWithPrizes(game, inner, outer);
            game.OpenGiftWheel();

            game.SpinWheel();
            Assert.Equal($"{ShownPrize}", LabelUnderPointer(Page.m_InnerWheel, inner));
            int amount = ShownPrize;

            game.SpinBonusWheel();
            // After the second spin the page shows the product, so dividing by the first amount
            // gives the factor: 20 that became 30 must stand under ×1.5.
            Assert.Equal($"×{ShownPrize / (float)amount}", LabelUnderPointer(Page.m_OuterWheel, outer));
        }
    }

    [Fact]
    public void Collecting_pays_once_and_is_on_disk_at_once_with_the_next_prizes()
    {
        using var game = TestGame.AtTitle();
        game.OpenGiftWheel();
        game.SpinWheel();
        int prize = ShownPrize;

        game.Press(eButton.FREE_GIFT_WHEEL_COLLECT_REWARD);
        // A second collection straight after the first must not pay again.
        Page.CollectReward();
        (int, int) nextPrizes = (Page.m_iInnerRewardIndex, Page.m_iOuterRewardIndex);
        // Copies the save files while the game still runs, so they hold only what collecting
        // itself wrote.
        Dictionary<string, byte[]> files =
            Directory.GetFiles(game.Options.DataFolder, "*.vtg").ToDictionary(path => path, File.ReadAllBytes);

        // As if the process had been killed: what quitting saves is undone.
        game.Relaunch(() => files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value)));

        Assert.Equal(prize, Main.SaveDataPlayer.GetCurrency());
        Assert.Equal(1, Main.SaveDataPlayer.GetFreeGiftRecievedCount());
        Assert.Equal(nextPrizes, SavedPrizes);
    }

    [Fact]
    public void Each_gift_lands_on_the_prize_drawn_when_the_last_was_collected()
    {
        using var game = TestGame.AtTitle();
        StartWithPrizes(game, inner: 7, outer: 0);
        HashSet<int> prizes = [];
        for (int gift = 0; gift < 5; gift++)
        {
            // The saved segment is looked up before the page opens, and the spin must then land on
            // that amount.
            int drawn = Page.m_InnerWheel.m_GiftsData.GetItem(SavedPrizes.Inner).m_ItemAmount;
            game.OpenGiftWheel();
            game.SpinWheel();
            Assert.Equal(drawn, ShownPrize);
            prizes.Add(drawn);
            game.CollectGift();
        }

        // Guards against a draw that never changes; five gifts with one and the same amount would
        // fail.
        Assert.True(prizes.Count > 1);
    }

    [Fact]
    public void Leaving_keeps_the_prizes_records_no_gift_and_gives_the_touches_back_to_the_walker()
    {
        using var game = TestGame.AtTitle();
        // There is no segment 99, so opening the page has to bring the index into range. The valid
        // 2 must stay as it is.
        StartWithPrizes(game, inner: 99, outer: 2);
        game.OpenGiftWheel();
        (int Inner, int Outer) prizes = SavedPrizes;
        Assert.InRange(prizes.Inner, 0, Page.m_InnerWheel.m_GiftsData.m_iLastSectionIndex);
        Assert.Equal(2, prizes.Outer);

        game.PressKey(Key.Escape);
        game.WaitForPage(ePage.TITLE_SCREEN);
        // The page takes the touches while it is open. If it kept them, the player could not steer
        // afterwards.
        Assert.Same(Main.Player, Main.InputManager.m_InputReceiver);

        game.Relaunch();
        game.OpenGiftWheel();
        // Leaving without a spin must not draw new prizes, or a player could reopen the page until
        // a good one came.
        Assert.Equal(prizes, (Page.m_iInnerRewardIndex, Page.m_iOuterRewardIndex));
        Assert.Equal(0, Main.SaveDataPlayer.GetFreeGiftRecievedCount());
    }

    [Fact]
    public void Only_a_long_swipe_at_the_right_moment_spins_a_ring()
    {
        using var game = TestGame.AtTitle(new GameSetup { Link = "FreeGift" });
        game.WaitForPage(ePage.FREE_GIFT_SCREEN);
        // A drag over 5% of the screen is too short and leaves the wheel untouched.
        game.Drag(Screen.Size * 0.5f, Screen.Size * 0.55f);
        Assert.Equal(cFreeGiftWheelScreen.eState.Fresh, Page.m_eState);

        game.SwipeWheel();
        // Escape while the ring turns must not leave the page.
        game.PressKey(Key.Escape);
        game.SpinWheel();
        int prize = ShownPrize;
        // The inner ring has had its turn, so this swipe changes neither the state, the prize nor
        // the number of spins.
        game.SwipeWheel();
        game.Wait(5);

        Assert.Equal(cFreeGiftWheelScreen.eState.PostInnerCircleSpin, Page.m_eState);
        Assert.Equal(prize, ShownPrize);
        Assert.Equal(1, Main.SaveDataPlayer.GetNumberOfFreeGiftWheelSpins());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_third_of_the_width_is_the_least_swipe_at_any_size_and_is_worth_a_few_turns(int width, int height)
    {
        using var game = TestGame.AtTitle(new GameSetup { Size = (width, height) });
        game.OpenGiftWheel();
        Vector2 start = Screen.Size * new Vector2(0.3f, 0.5f);
        // The two drags lie on either side of a third. At a width of 540 the limit is 180 pixels,
        // and they measure about 178 and 186.
        game.Drag(start, start + new Vector2(0.33f * width, 0));
        Assert.Equal(cFreeGiftWheelScreen.eState.Fresh, Page.m_eState);

        game.Drag(start, start + new Vector2(0.345f * width, 0));
        Node ring = Page.m_InnerWheel.m_WheelRectTransform.Node;
        float degrees = 0;
        while (Page.m_eState == cFreeGiftWheelScreen.eState.SpinningInnerCircle)
        {
            float before = ring.LocalAngles.Z;
            game.Step();
            // Angles jump at a full turn, so each difference is folded into -180 to 180: from 350
            // to 10 counts as 20, not -340. This holds while the ring turns less than half a turn
            // a step.
            degrees += Maths.Wrap(ring.LocalAngles.Z - before + 180, 360) - 180;
        }

        Assert.InRange(degrees / 360, 2, 6);
    }

    [Fact]
    public void A_gift_pays_about_fifty_coins_over_many_draws()
    {
        using var game = TestGame.AtTitle();
        static int Draw(cFreeGiftWheel wheel) =>
            wheel.m_GiftsData.GetItem(wheel.m_GiftsData.GetWeightedRandomIndex()).m_ItemAmount;

        // Draws with the real weights of both rings, without spinning. The range leaves room for
        // chance in 5000 draws.
        double average = Enumerable.Range(0, 5000).Average(_ => Draw(Page.m_InnerWheel) * Draw(Page.m_OuterWheel));

        Assert.InRange(average, 45, 58);
    }

    /// <summary>
    /// The strip has 128 rows. With 3 segments each gets 42.67, so they end at rows 42, 85 and 128,
    /// which makes 42, 43 and 43. Rounding each one alone would leave the strip short or too long.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 42, 43, 43 })]
    [InlineData(6, new[] { 21, 21, 22, 21, 21, 22 })]
    public void The_segment_strip_carries_fractions_of_rows_into_the_next_segment(int segments, int[] rows)
    {
        var ring = new cFreeGiftData();
        ring.m_ItemList.AddRange(Enumerable.Repeat(new cFreeGiftData.cFreeGiftWheelItem(), segments));
        ring.Initialize();

        Texture strip = ring.GetShaderTexture()!;

        // Even segments have full green and odd ones do not, so the change of colour shows where
        // each segment ends.
        Assert.Equal(
            rows.SelectMany((count, segment) => Enumerable.Repeat(segment % 2 == 0, count)),
            Enumerable.Range(0, strip.Height).Select(row => strip[0, row].G == 1));
    }

    /// <summary>Restarts as a player who is past the scripted first spins and has these segments waiting.</summary>
    private static void StartWithPrizes(TestGame game, int inner, int outer)
    {
        Main.SaveDataPlayer.m_iNumberOfFreeGiftWheelSpins = Main.SaveDataPlayer.m_iNumberOfFreeGiftMultiplierSpins = 50;
        Main.SaveDataPlayer.SetFreeGiftRewardInnerIndex(inner);
        Main.SaveDataPlayer.SetFreeGiftRewardOuterIndex(outer);
        // The relaunch makes the game start from this record, as it would for a returning player.
        game.Relaunch();
    }

    /// <summary>The words of a segment's label, which must lie upright and straight below the pointers.</summary>
    private static string LabelUnderPointer(cFreeGiftWheel wheel, int segment)
    {
        // Relies on the labels standing in the tree in the order of the segments.
        UiText label = wheel.Node.GetAllInTree<UiText>()[segment];
        Assert.All(Page.Node.GetAllInTree<WheelPointer>(), pointer =>
            Assert.Equal(pointer.Node.Position.X, label.Node.Position.X, tolerance: 0.5f));
        // Y grows downwards here, so the larger value is the lower place.
        Assert.True(label.Node.Position.Y > wheel.Node.Position.Y, "The label is at the bottom of its ring.");
        // W is the cosine of half the angle, so 0.999 allows about 5 degrees. The sign is dropped
        // because a quaternion and its negative are the same rotation.
        Assert.True(Math.Abs(label.Node.Rotation.W) > 0.999f, "The label is not upright.");
        return label.Text;
    }
}
