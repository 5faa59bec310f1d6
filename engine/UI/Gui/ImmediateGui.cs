/*
 * Gives a drawing entry point whose empty body leaves the canvas untouched.
 */
using SkiaSharp;

namespace Vorrt;

/// <summary>Placeholder.</summary>
internal static class ImmediateGui
{
    public static void Draw(SKCanvas canvas, DrawContext context) { }
}
