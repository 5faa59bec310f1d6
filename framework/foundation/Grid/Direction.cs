using Vorrt;

namespace Quorvin;

/// <summary>The eight compass directions, clockwise from up with y pointing up, and none.</summary>
public enum Direction
{
    None = -1,
    Up = 0,
    UpRight = 1,
    Right = 2,
    DownRight = 3,
    Down = 4,
    DownLeft = 5,
    Left = 6,
    UpLeft = 7,
    ValidValuesCount = 8,

    // Aliases for walking the directions as indexes.
#pragma warning disable CA1069
    IndexMin = 0,
    IndexMax = 7,
    IndexUndefined = -1,
#pragma warning restore CA1069
}

/// <summary>Conversions between directions and vectors.</summary>
public static class DirectionExtensions
{
    private static readonly Vector2i[] Offsets =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    // Rows by the sign of y (up, level, down), columns by the sign of x (right, none, left).
    private static readonly Direction[,] BySigns =
    {
        { Direction.UpRight, Direction.Up, Direction.UpLeft },
        { Direction.Right, Direction.None, Direction.Left },
        { Direction.DownRight, Direction.Down, Direction.DownLeft },
    };

    public static bool IsValid(this Direction direction) => IsValidDirection((int)direction);

    public static bool IsValidDirection(this int direction) => (uint)direction < 8u;

    public static Vector2i ToVector2i(this Direction direction) => direction.IsValid() ? Offsets[(int)direction] : Vector2i.zero;

    public static Vector2 ToVector2(this Direction direction) => direction.ToVector2i().ToVector2();

    public static Direction ToDirection(this Vector2i vector) => ToDirection(vector.x, vector.y);

    public static Direction ToDirection(this Vector2 vector) => ToDirection(vector.X, vector.Y);

    public static Direction ToDirection(this int x, int y) => BySigns[SignIndex(y), SignIndex(x)];

    /// <summary>Zero means neither above nor below 0, so not-a-number counts as zero.</summary>
    public static Direction ToDirection(this float x, float y) => BySigns[SignIndex(y), SignIndex(x)];

    private static int SignIndex(int value) => value > 0 ? 0 : value < 0 ? 2 : 1;

    private static int SignIndex(float value) => value > 0f ? 0 : value < 0f ? 2 : 1;
}
