using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>
/// A frame the harness has just stepped: seconds since the level was placed, what the hand was doing,
/// whether this is a moment of the gesture itself, and where the pointer is on the stage while it is
/// in play.
/// </summary>
public readonly record struct PlayMoment(float Seconds, string Doing, bool IsGesture, Vector2? Pointer = null, bool Pressed = false);
