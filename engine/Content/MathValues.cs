/*
 * Turns YAML nodes into the engine's vectors, rectangles, rotations and colours. TryRead picks the
 * shape from a field's type, while Rotation, Scale, Position and Pair serve callers that already
 * know which shape a key takes. Both routes end in Numbers or Number, which report a fault on the
 * offending node and return null. Callers pass that null on without a second report, so a null
 * result means the fault is already recorded. No state is kept between calls.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Vorrt;

/// <summary>Vectors, rotations, rectangles and colours as content writes them: <c>[x, y]</c>, <c>"#ff5d5d"</c>.</summary>
internal static class MathValues
{
    /// <summary>
    /// The result says whether the type is handled here, not whether the value was readable: a
    /// malformed vector still returns true, with value left at ContentValues.Unset and the fault
    /// reported.
    /// </summary>
    public static bool TryRead(ContentReading reading, YamlNode node, Type type, out object value)
    {
        value = ContentValues.Unset;
        if (type == typeof(Vector2)) value = Numbers(reading, node, 2, 2) is { } v2 ? new Vector2(v2[0], v2[1]) : ContentValues.Unset;
        else if (type == typeof(Vector3)) value = Numbers(reading, node, 2, 3) is { } v3 ? new Vector3(v3[0], v3[1], At(v3, 2, 0f)) : ContentValues.Unset;
        else if (type == typeof(Vector4)) value = Numbers(reading, node, 4, 4) is { } v4 ? new Vector4(v4[0], v4[1], v4[2], v4[3]) : ContentValues.Unset;
        else if (type == typeof(Rect)) value = Numbers(reading, node, 4, 4) is { } r ? new Rect(r[0], r[1], r[2], r[3]) : ContentValues.Unset;
        else if (type == typeof(Quaternion)) value = Rotation(reading, node) is { } q ? q : ContentValues.Unset;
        else if (type == typeof(Color)) value = Colour(reading, node) is { } c ? c : ContentValues.Unset;
        else if (type == typeof(Color32)) value = Colour(reading, node) is { } c32 ? (Color32)c32 : ContentValues.Unset;
        else return false;
        return true;
    }

    /// <summary>Degrees about the view axis, or [x, y, z] Euler angles in degrees.</summary>
    public static Quaternion? Rotation(ContentReading reading, YamlNode node)
    {
        if (node is YamlScalarNode) return Number(reading, node) is { } z ? Quaternion.Euler(0f, 0f, z) : null;
        return Numbers(reading, node, 3, 3) is { } e ? Quaternion.Euler(e[0], e[1], e[2]) : null;
    }

    /// <summary>One number for all axes, or [x, y] with z one, or [x, y, z].</summary>
    public static Vector3? Scale(ContentReading reading, YamlNode node)
    {
        if (node is YamlScalarNode) return Number(reading, node) is { } s ? new Vector3(s, s, s) : null;
        // A missing z becomes 1, not 0 as in Position, because a zero scale would flatten that
        // axis: [2, 3] gives (2, 3, 1).
        return Numbers(reading, node, 2, 3) is { } v ? new Vector3(v[0], v[1], At(v, 2, 1f)) : null;
    }

    public static Vector3? Position(ContentReading reading, YamlNode node) =>
        Numbers(reading, node, 2, 3) is { } v ? new Vector3(v[0], v[1], At(v, 2, 0f)) : null;

    public static Vector2? Pair(ContentReading reading, YamlNode node) =>
        Numbers(reading, node, 2, 2) is { } v ? new Vector2(v[0], v[1]) : null;

    private static float At(float[] values, int index, float fallback) => index < values.Length ? values[index] : fallback;

    private static Color? Colour(ContentReading reading, YamlNode node)
    {
        if (node is YamlSequenceNode)
            return Numbers(reading, node, 3, 4) is { } c ? new Color(c[0], c[1], c[2], At(c, 3, 1f)) : null;
        var text = ContentValues.Text(node);
        // Text without a leading '#' leaves hex with length 0, which fails the length test below
        // and ends in the report.
        var hex = text.StartsWith('#') ? text[1..] : "";
        if ((hex.Length is 6 or 8) && uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
        {
            // Six digits carry no alpha, so they move up one byte and an opaque one fills the gap:
            // #ff5d5d becomes 0xff5d5dff, which splits into 255, 93, 93, 255.
            if (hex.Length == 6) bits = (bits << 8) | 0xff;
            return new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        }
        reading.Fail(node, $"'{text}' is not a colour; write \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a] from 0 to 1.");
        return null;
    }

    private static float? Number(ContentReading reading, YamlNode node)
    {
        if (node is YamlScalarNode { Value: { } text } && ContentNumbers.TryFloat(text, out var value))
            return value;
        reading.Fail(node, ContentNumbers.NotANumber(ContentValues.Text(node)));
        return null;
    }

    /// <summary>
    /// Both bounds are inclusive. An array that comes back holds at least the least count, so
    /// callers index that far directly and use At for optional trailing numbers.
    /// </summary>
    private static float[]? Numbers(ContentReading reading, YamlNode node, int least, int most)
    {
        var count = least == most ? $"{least}" : $"{least} to {most}";
        if (node is not YamlSequenceNode sequence || sequence.Children.Count < least || sequence.Children.Count > most)
        {
            reading.Fail(node, $"Expected a list of {count} numbers, like [{string.Join(", ", Enumerable.Range(1, least))}].");
            return null;
        }
        var values = new float[sequence.Children.Count];
        for (var i = 0; i < values.Length; i++)
        {
            // The first unreadable element ends the list, so one list reports at most one fault
            // and no half-filled array escapes.
            if (Number(reading, sequence.Children[i]) is not { } value) return null;
            values[i] = value;
        }
        return values;
    }
}
