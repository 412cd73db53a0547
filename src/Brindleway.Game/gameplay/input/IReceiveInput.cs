/// <summary>Hears the finger through <see cref="cInputManager"/>. Positions are screen pixels.</summary>
public interface IReceiveInput
{
    /// <summary>In pixels of a screen with 212 dots to the inch.</summary>
    float GetMinimumSwipeLength();

    void ProcessTapDown(Vector2 position);

    void ProcessTapStay(Vector2 position);

    void ProcessTapUp(Vector2 start, Vector2 end);

    /// <summary>At most once for each press.</summary>
    void ProcessSwipe(Vector2 start, Vector2 end);
}
