/*
 * Lists the curves that ActionEase.GetEase can wrap around an action; ExponentialOut has no case
 * there and is reached through the default.
 */
namespace Quorvin;

/// <summary>The ease a tween step asks for.</summary>
public enum EaseEnum
{
    Linear = 0,
    BackInOut = 1,
    BackOut = 2,
    BounceIn = 3,
    ElasticIn = 4,
    ElasticOut = 5,
    ElasticInOut = 6,
    ExponentialIn = 7,
    ExponentialOut = 8,
    Sine01Concave = 9,
    Sine01Convex = 10,
    Sine10Concave = 11,
    Sine10Convex = 12,
    SineInOut = 13,
    SineInOutSqrt = 14,
    SineIn = 15,
    SineOut = 16,
}
