namespace Vantrel;

/// <summary>One sample of a finger, in screen pixels.</summary>
public readonly record struct ConciseTouch(int fingerId, float deltaTime, Vector2 position, TouchPhase phase);
