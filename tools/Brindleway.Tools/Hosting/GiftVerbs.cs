/*
 * Drives the gift wheel page through a GameDriver, stepping game time until each stage is reached.
 * The usual order is OpenGiftWheel, SpinWheel, perhaps SpinBonusWheel, then CollectGift.
 */
namespace Brindleway.Tools;

/// <summary>Playing the gift wheel by touches.</summary>
public static class GiftVerbs
{
    public static void OpenGiftWheel(this GameDriver game)
    {
        game.Press(cButton.eButton.FREE_GIFT_ENTER);
        game.WaitForPage(cPage.ePage.FREE_GIFT_SCREEN);
    }

    public static void SwipeWheel(this GameDriver game) =>
        game.Drag(Screen.Size * new Vector2(0.15f, 0.45f), Screen.Size * new Vector2(0.85f, 0.45f), frames: 20);

    /// <summary>Steps until the ring that is spinning has stopped.</summary>
    public static void WaitForWheel(this GameDriver game) => game.WaitUntil(() => Main.FreeGiftWheelScreen.m_eState
        is cFreeGiftWheelScreen.eState.PostInnerCircleSpin or cFreeGiftWheelScreen.eState.PostOuterCircleSpin);

    public static void SpinWheel(this GameDriver game)
    {
        game.SwipeWheel();
        // The state is tested before any step, so waiting without a swipe returns at once if an
        // earlier spin's end state still stands.
        game.WaitForWheel();
    }

    public static void SpinBonusWheel(this GameDriver game)
    {
        game.Press(cButton.eButton.FREE_GIFT_WHEEL_BONUS_SPIN);
        game.SpinWheel();
    }

    /// <summary>Collects the prize and waits for the page to close.</summary>
    public static void CollectGift(this GameDriver game)
    {
        game.Press(cButton.eButton.FREE_GIFT_WHEEL_COLLECT_REWARD);
        game.WaitUntil(() => !game.IsShowing(cPage.ePage.FREE_GIFT_SCREEN));
        game.WaitForPages();
    }
}
