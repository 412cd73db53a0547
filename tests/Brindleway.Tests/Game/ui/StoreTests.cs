/*
 * Buys, unlocks and wears themes in the store, then checks the cards, the coin display and the
 * saved data against each other. InStore grants coins, saves them and opens the store. The helper
 * properties read the live page each time they are used, so the same expression can be compared
 * before and after a step. They see just the active cards, which makes their answers depend on the
 * tab being shown: balls at first, environments after "Worlds" is pressed.
 */
using static cButton.eButton;

namespace Brindleway.Tests;

public sealed class StoreTests
{
    private static cThemeManager Themes => Main.ThemeManager;

    private static IEnumerable<cStoreItemCard> Cards =>
        Main.StoreScreen.Node.GetAllInTree<cStoreItemCard>().Where(card => card.Node.Active);

    /// <summary>
    /// Ownership is read from the card's hidden lock icon, not from the saved data, and in the
    /// order of the cards.
    /// </summary>
    private static IEnumerable<string> Owned => Cards.Where(card => !card.m_LockedIcon.Active).Select(IdOf);

    /// <summary>
    /// Single also checks a rule: it throws unless exactly one active card carries the indicator.
    /// </summary>
    private static string Worn => IdOf(Cards.Single(card => card.m_ActiveIndicator.Active));

    private static string ShownCoins => Main.StoreScreen.Node.FindInTree<cCurrencyDisplay>()!.Node.Get<UiText>().Text;

    [Fact]
    public void A_bought_theme_is_still_owned_after_a_restart_and_is_never_charged_for_again()
    {
        using TestGame game = InStore(coins: 250);
        game.Press(Card("BeachBall").m_CurrencyButton);
        // BeachBall costs 100, so 250 coins become 150, and buying it also puts it on.
        Assert.Equal(("BeachBall", "150"), (Worn, ShownCoins));

        game.Relaunch();
        // The balance is already visible on the title, before the store has been entered again.
        Assert.Contains("150", game.VisibleTexts());
        game.Press(STORE_ENTER);
        Assert.Equal(["Classic", "BeachBall"], Owned);
        Assert.Equal(("BeachBall", "150"), (Worn, ShownCoins));

        game.WaitForPages();
        game.Press(Card("Classic").m_EquipButton);
        // Asks for the purchase directly, not through a button. For an owned theme it must neither
        // charge nor change what is worn, so Classic and 150 stay.
        Card("BeachBall").TryUnlockWithCurrency();
        Assert.Equal(("Classic", "150"), (Worn, ShownCoins));

        game.Press(Card("Melon").m_PanelPurchaseButton);
        // Melon takes the remaining 150, and the display and the saved balance must both reach 0.
        Assert.Equal(("Melon", "0", 0), (Worn, ShownCoins, Main.SaveDataPlayer.GetCurrency()));
    }

    [Fact]
    public void One_coin_too_few_buys_nothing()
    {
        using TestGame game = InStore(coins: 99);

        game.Press(Card("BeachBall").m_CurrencyButton);

        Assert.Equal(["Classic"], Owned);
        Assert.Equal("99", ShownCoins);
    }

    [Fact]
    public void A_double_click_on_the_way_in_buys_nothing()
    {
        // InStore is not used here because it waits for the pages to settle. With 1000 coins in
        // hand, lack of money cannot be what stops the purchase.
        using var game = TestGame.AtTitle();
        Main.PrototypeGameManager.AddCurrencyAndAddToSaveData(1000, bSave: true);
        game.Press(STORE_ENTER);
        // The tap comes 0.15 seconds after the store was asked for, about when the second click of
        // a double click would land.
        game.Wait(0.15f);

        game.Tap(Card("Melon").m_PanelPurchaseButton.Rect.ScreenCenter);

        Assert.Equal(["Classic"], Owned);
    }

    [Fact]
    public void Wearing_an_environment_tints_the_header_and_leaves_the_island_alone()
    {
        using TestGame game = InStore(coins: 120);
        // Kept from before the purchase, so that Assert.Same can show by reference that the
        // island's theme was not replaced.
        object island = Main.LevelGenerator.m_CurrentEnvironmentThemeData;
        game.Press("Worlds");
        Assert.Equal(["Spring", "Summer", "Autumn", "Winter", "Beach"], Cards.Select(IdOf));

        game.Press(Card("Summer").m_CurrencyButton);
        Color summer = Card("Summer").m_BaseThemeData.m_StoreFullImageMaterial!.Color;
        Assert.Equal(summer, Main.StoreScreen.m_TopBackgroundImages[0].Color);
        Assert.Same(island, Main.LevelGenerator.m_CurrentEnvironmentThemeData);

        game.Relaunch();
        // The header has its tint straight after the launch, without the store being opened.
        Assert.Equal(summer, Main.StoreScreen.m_TopBackgroundImages[0].Color);
    }

    [Fact]
    public void Coming_back_from_a_social_page_unlocks_that_theme_once_whatever_its_card_shows_by_then()
    {
        using TestGame game = InStore(coins: 0);
        game.Press(Card("Daisy").m_LikeButton);
        Assert.Equal(new Uri(game.Options.Settings.FacebookPageUrl), Assert.Single(game.OpenedLinks));
        // Pressing like only opens the link. The unlock comes when the game is restored.
        Assert.Equal(["Classic"], Owned);

        // Changing tab takes Daisy's card out of view, so the unlock cannot depend on that card
        // being shown.
        game.Press("Worlds");
        game.Minimise();
        game.Restore();
        Assert.Equal(["Spring"], Owned);
        game.Press("Balls");
        Assert.Equal("Daisy", Worn);

        // With Classic back on, a second return must not hand out Daisy again, which would put it
        // back on.
        game.Press(Card("Classic").m_EquipButton);
        game.Minimise();
        game.Restore();
        Assert.Equal("Classic", Worn);
    }

    [Fact]
    public void The_shelves_hold_distinct_themes_with_one_for_each_network_and_none_for_videos()
    {
        using var game = TestGame.AtTitle();
        cBaseTheme[] all = [.. Themes.m_BallThemes, .. Themes.m_EnvironmentThemes];

        Assert.Distinct(all.Select(theme => theme.m_iHash));
        // The full image identifies a theme where there is one, and the medium image stands in
        // where there is none.
        Assert.Distinct(all.Select(theme => theme.m_StoreFullImage ?? theme.m_StoreMediumImage));
        // Order sorts by the enum's values, so the expected list must follow them. A theme with a
        // further unlock method, or a second one for the same network, would make the lists
        // differ.
        Assert.Equal(
            [eUnlockMethod.FacebookLike, eUnlockMethod.InstgramLike, eUnlockMethod.TwitterLike],
            all.Select(theme => theme.m_eUnlockMethod).Where(method => method != eUnlockMethod.InGameCurrency).Order());
    }

    [Fact]
    public void The_developer_key_steps_through_the_environments_and_wraps()
    {
        using var game = TestGame.AtTitle(new GameSetup { Dev = true });

        // The query is lazy: the keys are pressed when ToList runs, and enumerating it again would
        // press them five more times.
        IEnumerable<string> worn = Enumerable.Range(0, 5).Select(_ =>
        {
            game.PressKey(Key.N);
            return Themes.GetCurrentEnvironmentTheme().m_sID;
        });

        Assert.Equal(["Summer", "Autumn", "Winter", "Beach", "Spring"], worn.ToList());
        // Stepping with the key also leaves the environments unlocked, with nothing bought.
        Assert.All(Themes.m_EnvironmentThemes, theme => Assert.True(Themes.IsEnvironmentThememUnlocked(theme)));
    }

    [Fact]
    public void A_saved_theme_that_no_longer_exists_leaves_the_default_worn()
    {
        using var game = TestGame.AtTitle();
        // This theme is on no shelf. Its id goes into the save, and the relaunch has to cope with
        // finding no match.
        Main.SaveDataPlayer.SetCurrentBallTheme(new cBallTheme { m_sID = "Withdrawn" });
        Main.SaveDataManager.SaveGame();

        game.Relaunch();
        game.Press(STORE_ENTER);

        Assert.Equal("Classic", Worn);
    }

    /// <summary>
    /// The results fit multiplying by 31 and adding the next character: for "abc", (97 * 31 + 98) *
    /// 31 + 99 = 96354. The long word lands on the lowest int, so the sum must wrap on overflow and
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("abc", 96354)]
    [InlineData("polygenelubricants", int.MinValue)]
    public void The_id_hash_is_fixed(string id, int hash) => Assert.Equal(hash, cBaseTheme.HashOf(id));

    private static TestGame InStore(int coins)
    {
        var game = TestGame.AtTitle();
        Main.PrototypeGameManager.AddCurrencyAndAddToSaveData(coins, bSave: true);
        game.Press(STORE_ENTER);
        game.WaitForPages();
        return game;
    }

    private static cStoreItemCard Card(string id) => Cards.Single(card => IdOf(card) == id);

    private static string IdOf(cStoreItemCard card) => card.m_BaseThemeData.m_sID;
}
