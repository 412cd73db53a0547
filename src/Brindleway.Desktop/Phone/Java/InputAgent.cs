namespace Brindleway.Desktop;

/// <summary>The sub-frame input agent: it hands out every sample of the one finger since the last frame.</summary>
internal sealed class InputAgent
{
    public int FingerId { get; set; }

    public int TouchPhase { get; set; }

    public float DeltaTime { get; set; }

    public float PositionX { get; set; }

    public float PositionY { get; set; }

    /// <summary>The platform has already gathered the frame's samples.</summary>
    public static void Update(bool multiTouchEnabled) { }

    public static int TouchCount() => Input.Game.Touches.IsEmpty ? 0 : 1;

    public static int BackTouchCount(int index) => Math.Max(0, Input.Game.Touches.Length - 1);

    public void ReadTouch(int index, int backIndex)
    {
        Touch touch = Input.Game.Touches[^(backIndex + 1)];
        FingerId = index;
        TouchPhase = (int)touch.Phase;
        DeltaTime = Time.UnscaledDelta / Input.Game.Touches.Length;
        PositionX = touch.Position.X / Screen.Width;
        PositionY = touch.Position.Y / Screen.Height;
    }
}
