namespace Jestreel;

/// <summary>Which way a full-screen fade goes.</summary>
public enum FadeDirection
{
    /// <summary>To opaque: the screen gets covered.</summary>
    In = 0,

    /// <summary>To transparent: the screen is uncovered.</summary>
    Out = 1,
}
