/*
 * Builds a gift box screen in code and follows one touch from the closed box to the prize
 * animation, with a 0.2 second lid animation that reports its end through the gift manager.
 */
using static cFreeGiftScreen;

namespace Brindleway.Tests;

public class GiftBoxTests
{
    [Fact]
    public void The_box_ignores_an_early_press_and_then_opens_as_far_as_its_prize()
    {
        using var game = TestGame.InRun();
        var lid = new AnimatorState
        {
            Trigger = "OpenBox",
            Duration = 0.2f,
            Finished = _ => Main.FreeGiftManager.m_FreeGiftScreen!.AnimationCompleted(),
        };
        var box = new cFreeGiftScreen
        {
            m_Animator = new Animator { Controller = new(new AnimatorState(), lid) },
            m_ButtonsAnimator = new Animator(),
            m_DoubleButton = new Node("Double"),
            m_TapToOpen = new Node("TapToOpen"),
            m_RewardText = new UiText(),
        };
        TestGame.Spawn(box.m_Animator, box);
        // A receiver that does nothing takes the touches.
        Main.InputManager.RegisterInputReceiver(new TouchRecorder(_ => { }), true);

        game.Touch(TouchPhase.Began, Screen.Size / 2);
        // After 0.4 seconds the box is still waiting, so the touch had no effect at once.
        game.Wait(0.4f);
        Assert.Equal(eState.WAIT_TO_OPEN_GIFT, box.m_State);

        game.Wait(0.6f);
        Assert.Equal(eState.PRIZE_ANIMIATE, box.m_State);
        Assert.False(box.m_TapToOpen.Active);
        // Showing the prize does not yet count as receiving a gift.
        Assert.Equal(0, Main.SaveDataPlayer.GetFreeGiftRecievedCount());
    }
}
