using System.Runtime.CompilerServices;

namespace Brindleway.Tools;

/// <summary>Plays a run. It looks at the scene and acts through touches alone.</summary>
public sealed class Bot(GameDriver game)
{
    private readonly Strider _strider = new();
    private readonly Steerer _steerer = new();
    private bool _isFingerDown;

    /// <summary>A place on the screen that no button of the title page or of the HUD covers.</summary>
    public static Vector2 OpenSpot => Screen.Size / 2;

    internal static bool UsesJoystick => Main.ABTest == cGameplayConfiguration.eABTestKeys.JOYSTICK_CONTROLS;

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    /// <summary>Plays, across islands and levels, until a condition holds.</summary>
    /// <exception cref="TimeoutException">It did not come true.</exception>
    public void PlayUntil(
        Func<bool> condition,
        float seconds = 240,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        game.WaitUntil(() => condition() || PlayOn(), seconds, description);
        if (_isFingerDown)
        {
            // Back to the middle first, so that the walker does not glide on.
            Input.ReportTouch(TouchPhase.Moved, OpenSpot);
            LiftFinger();
        }
    }

    /// <summary>Reports the touches for the next frame of an island, without running that frame.</summary>
    public void Act()
    {
        if (!UsesJoystick)
        {
            if (_strider.WantsToTap())
            {
                Input.ReportTouch(TouchPhase.Began, OpenSpot);
                LiftFinger();
            }
        }
        else if (Run.IsPlayingIsland)
        {
            Vector2 drag = _isFingerDown ? _steerer.ChooseDrag() : Vector2.Zero;
            Input.ReportTouch(_isFingerDown ? TouchPhase.Moved : TouchPhase.Began, OpenSpot + drag);
            _isFingerDown = true;
        }
        else if (_isFingerDown)
        {
            LiftFinger();
        }
    }

    /// <returns>False, since the condition that is waited for has not come true.</returns>
    private bool PlayOn()
    {
        Act();
        if (Run.IsInGameplayState() && game.CanPress(cButton.eButton.HUD_COMPLETE_LEVEL))
        {
            game.Press(cButton.eButton.HUD_COMPLETE_LEVEL);
        }

        return false;
    }

    private void LiftFinger()
    {
        Input.ReportTouch(TouchPhase.Ended, OpenSpot);
        _isFingerDown = false;
    }
}
