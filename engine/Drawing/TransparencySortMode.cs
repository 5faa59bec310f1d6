namespace Vorrt;

/// <summary>How a camera orders overlapping transparent sprites by distance.</summary>
public enum TransparencySortMode
{
    /// <summary>As the camera's projection suggests.</summary>
    Default,

    /// <summary>By distance from the camera's position.</summary>
    Perspective,

    /// <summary>By distance along the camera's view direction.</summary>
    Orthographic,
}
