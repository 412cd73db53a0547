namespace Brindleway.Tests;

/// <summary>An input receiver that tells what it hears: "down", "stay", "swipe" and "up".</summary>
public sealed class TouchRecorder(Action<string> hear, float minimumSwipe = 0) : IReceiveInput
{
    public float GetMinimumSwipeLength() => minimumSwipe;

    public void ProcessTapDown(Vector2 position) => hear("down");

    public void ProcessTapStay(Vector2 position) => hear("stay");

    public void ProcessTapUp(Vector2 start, Vector2 end) => hear("up");

    public void ProcessSwipe(Vector2 start, Vector2 end) => hear("swipe");
}
