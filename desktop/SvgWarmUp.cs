using Svg.Skia;

namespace Jestreel.Desktop;

/// <summary>
/// The first drawing parsed pays for loading the whole SVG machinery; paying it on a worker while the
/// window opens keeps that out of the first frames.
/// </summary>
internal static class SvgWarmUp
{
    private const string Drawing = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><circle cx='4' cy='4' r='3' fill='#52dcc8'/></svg>";

    public static Task Start() => Task.Run(static () =>
    {
        using var svg = SKSvg.CreateFromSvg(Drawing);
        _ = svg.Picture?.CullRect;
    });
}
