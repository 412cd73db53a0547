/*
 * Checks what the HUD shows during a run: the level map with its badges, the level banner, the
 * fever flowers, the score pop-ups and the pause button. Some tests play through islands, others
 * call the HUD's parts directly to reach a state at once. Each test makes its own game, and the
 * properties below ask Main for the HUD on each use, so they may be read only once that game
 * exists.
 */
using static cButton;

namespace Brindleway.Tests;

public sealed class HudTests
{
    private static cHUDScreen Hud => Main.GetHUD;

    /// <summary>
    /// A finished stage has a fill of 1, so the sum of the fills tells how many stages are done: 1
    /// + 1 + 0 + 0 + 0 after two.
    /// </summary>
    private static float[] Fills => [.. Hud.m_LevelMap.m_StageImages.Select(image => image.Fill)];

    /// <summary>
    /// Gives -1 when no image has the highlight colour, which then fails a comparison with any
    /// stage.
    /// </summary>
    private static int HighlightedStage =>
        Hud.m_LevelMap.m_StageOuterImages.ToList()
            .FindIndex(image => image.Color == Hud.m_LevelMap.m_HighlightedLevelColor);

    private static (string, string) Badges =>
        (Hud.m_LevelMap.m_CurrentLevelText.Text, Hud.m_LevelMap.m_NextLevelText.Text);

    /// <summary>
    /// Levels count from zero, so level 2 has the badge 3 and leads to 4. The countdown shows 100 -
    /// 2 = 98 instead, then 97, and its banner names what is left after the new level: 96.
    /// </summary>
    [Theory]
    [InlineData(null, "3", "4", "5", "Level 4")]
    [InlineData("NEW_UI_V2", "3", "4", "5", "Level 4")]
    [InlineData("LEVELS_COUNTDOWN", "98", "97", "96", "Only 96 levels to go")]
    public void A_level_fills_the_map_announces_its_boss_and_moves_the_badges_on(
        string? cohort, string first, string second, string third, string banner)
    {
        using var game = TestGame.InRun(new GameSetup { Cohort = cohort }, level: 2);
        Vector2 nextBadgeHome = Hud.m_LevelMap.m_LevelHolder_Next.ScreenCenter;
        Assert.Equal((first, second), Badges);
        // Clearing stages 0 to 3 leads to stages 1 to 4. The fifth clear stands outside the loop
        // because it completes the level and brings up other texts and buttons.
        for (int stage = 1; stage < 5; stage++)
        {
            game.MowEverything();
            Assert.Contains("Clear!", game.VisibleTexts());
            game.GoToNextIsland();
            Assert.Equal((stage, stage), (Fills.Sum(), HighlightedStage));
            // Comparing with a bool also proves that the boss is not announced on stages 1 to 3.
            Assert.Equal(stage == 4, game.VisibleTexts().Contains("Boss island!"));
        }

        game.MowEverything();
        game.WaitUntil(() => game.CanPress(eButton.LEVEL_COMPLETE_SHARE));
        Assert.Contains("Level complete!", game.VisibleTexts());
        Assert.Equal(5, Fills.Sum());

        game.GoToNextIsland();
        Assert.Equal((second, third), Badges);
        Assert.Equal((0, 0), (Fills.Sum(), HighlightedStage));
        // The badges move when the level changes, so the next one has to be back where it stood at
        // the start, or it would drift from level to level.
        Assert.InRange(Vector2.Distance(nextBadgeHome, Hud.m_LevelMap.m_LevelHolder_Next.ScreenCenter), 0, 0.01f);
        Assert.Contains(banner, game.VisibleTexts());
        game.Wait(3);
        Assert.DoesNotContain(banner, game.VisibleTexts());
    }

    [Fact]
    public void Going_back_to_the_first_stage_drains_the_map_from_the_top_in_half_a_second()
    {
        using var game = TestGame.AtTitle();
        Hud.m_LevelMap.UpdateMapInstant(0, 3);

        Hud.m_LevelMap.UpdateMap(0, 0);
        game.Wait(0.25f);
        // Halfway through, the third fill is empty while the first is still full. The second may
        // be anywhere between and is not checked. The highlight stays on stage 3 until the
        // draining is over.
        Assert.Equal((1, 0, 3), (Fills[0], Fills[2], HighlightedStage));

        game.Wait(0.3f);
        Assert.Equal((0, 0), (Fills.Sum(), HighlightedStage));
    }

    /// <summary>
    /// Badges fall from 100 at level 0 to 1 at level 99, then climb from 2 at level 100 to 100 at
    /// level 198. The banner counts the levels to the next turn: at level 100 the badge is 2, so
    /// 100 - 2 = 98 are left.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 99)]
    [InlineData(98, 2, 1)]
    [InlineData(99, 1, 99)]
    [InlineData(100, 2, 98)]
    [InlineData(197, 99, 1)]
    [InlineData(198, 100, 99)]
    public void The_countdown_turns_round_at_both_ends(int level, int number, int toGo)
    {
        using var game = TestGame.AtTitle(new GameSetup { Cohort = "LEVELS_COUNTDOWN" });
        Hud.m_LevelMap.UpdateMapInstant(level, 0);
        Hud.m_LevelUp.Trigger(Hud.m_LevelMap.GetLevelsRemainingLevelCountdownCycle());

        Assert.Equal($"{number}", Badges.Item1);
        Assert.Equal(
            toGo == 1 ? "Only 1 level to go" : $"Only {toGo} levels to go", Hud.m_LevelUp.m_LevelNumberText.Text);
    }

    [Fact]
    public void Flowers_light_up_in_turn_and_blink_as_fever_runs_out()
    {
        using var game = TestGame.InRun();
        game.CollectFeverFlowers(2);
        Assert.Equal((true, true, false), (Hud.m_Star1.Active, Hud.m_Star2.Active, Hud.m_Star3.Active));

        // The third flower starts the fever. It is spawned where the player stands, so that it is
        // picked up without steering.
        Main.LevelGenerator.SpawnFlower(Main.Player.GetFixedPosition());
        game.WaitUntil(() => game.VisibleTexts().Contains("FEVER!"));
        // Hidden first and shown again within half a second: only a blink passes both waits.
        game.WaitUntil(() => !Hud.m_StarHolder.Active);
        game.WaitUntil(() => Hud.m_StarHolder.Active, seconds: 0.5f);

        game.WaitUntil(() => !Main.PrototypeGameManager.FeverEnabled());
        game.Wait(0.5f);
        Assert.False(Hud.m_StarHolder.Active || Hud.m_FeverHolder.Active);
    }

    [Fact]
    public void Pop_ups_are_white_for_one_point_and_a_flying_one_lands_with_the_latest_total()
    {
        using var game = TestGame.InRun();
        // With the player switched off no cuts of its own add pop-ups, and the wait lets earlier
        // ones finish. Otherwise the exact list of texts below would not hold.
        Main.Player.Node.Active = false;
        game.Wait(1);
        Hud.PlayScorePopup(total: 1, score: 1, bLevelComplete: false);
        Hud.PlayScorePopup(total: 26, score: 25, Vector3.Zero);
        // The +25 pop-up is still flying, so these calls change only the total it will bring. The
        // label stays at 1 until it lands and then goes straight to 28.
        Hud.UpdateLastPopupTotalScore(27);
        Hud.UpdateLastPopupTotalScore(28);
        game.Wait(0.25f);

        Assert.Equal("1", Hud.m_TotalScore.Text);
        Assert.Equal(
            [("+1", Color.White), ("+25", cScorePopup.BonusColor)],
            Hud.m_ScorePopupHolder.GetAllInTree<UiText>().Select(text => (text.Text, text.Color)));

        game.Wait(0.8f);
        Assert.Equal("28", Hud.m_TotalScore.Text);
        Assert.True(Hud.m_ScorePopupHolder.Children.IsEmpty);
    }

    [Fact]
    public void A_burst_of_cuts_shows_only_as_many_pop_ups_as_can_be_read_but_never_hides_a_bonus()
    {
        using var game = TestGame.InRun();
        Main.Player.Node.Active = false;
        game.Wait(1);

        for (int total = 1; total <= 50; total++)
        {
            Hud.PlayScorePopup(total, score: 1, bLevelComplete: false);
        }

        // All fifty come within one frame. Pop-ups beyond the limit are dropped, but their totals
        // still reach the label.
        Assert.InRange(Hud.m_ScorePopupHolder.Children.Length, 1, 3);
        Assert.Equal("50", Hud.m_TotalScore.Text);

        // The limit has just been used up, so this one shows only because a bonus is exempt from
        // it.
        Hud.PlayScorePopup(total: 75, score: 25, bLevelComplete: false);
        Assert.Contains(Hud.m_ScorePopupHolder.GetAllInTree<UiText>(), text => text.Text == "+25");
    }

    [Fact]
    public void A_hidden_HUD_keeps_the_score_and_takes_no_pop_ups_from_the_pool()
    {
        using var game = TestGame.InRun();
        Main.UIManager.HidePage(cPage.ePage.HUD_SCREEN);
        game.Wait(2);
        // Pop-ups that were under way when the page was hidden may still be in the holder, so the
        // count is compared with this one and not with zero.
        int stranded = Hud.m_ScorePopupHolder.Children.Length;

        // On a visible HUD a pop-up with a position delays the total until it lands. Here nothing
        // flies, so the total must be written at once.
        Hud.PlayScorePopup(total: 7, score: 1, Vector3.Zero);

        Assert.Equal(("7", stranded), (Hud.m_TotalScore.Text, Hud.m_ScorePopupHolder.Children.Length));
    }

    [Fact]
    public void The_pause_button_shows_only_while_a_run_is_being_played()
    {
        using var game = TestGame.AtTitle();
        // The button's node is named after its enum member. Single fails if there is none or more
        // than one.
        Node pause = Hud.Node.Tree().Single(node => node.Name == nameof(eButton.GAMEPLAY_PAUSE));
        Assert.False(pause.IsActiveInWorld);

        game.SkipToLevel(0);
        game.StartRun();
        game.PressKey(Key.Escape);
        Assert.True(game.IsShowing(cPage.ePage.PAUSE_SCREEN));
        Assert.False(pause.IsActiveInWorld);

        game.Press(eButton.PAUSE_CONTINUE);
        game.WaitUntil(() => game.CanPress(eButton.GAMEPLAY_PAUSE));
        game.Die();
        Assert.False(pause.IsActiveInWorld);
    }
}
