using SkiaSharp;
using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>Frames of a play: one at each moment of a gesture, one every <see cref="Interval"/> in between, and the pose the level ends in.</summary>
public sealed class Film : IDisposable
{
    public const float Interval = 0.3f;
    public const int FrameWidth = 480;
    public const int FrameHeight = 270;

    private readonly Playtest _play;
    private readonly List<(SKBitmap Picture, string Caption)> _frames = new();
    private float _last = float.NegativeInfinity;
    private Vector2? _pressedAt;

    public Film(Playtest play)
    {
        _play = play;
        play.Stepped += Watch;
        Take("start");
    }

    public IReadOnlyList<(SKBitmap Picture, string Caption)> Frames => _frames;

    /// <summary>The level's last pose, held after the play is over.</summary>
    public void HoldLastPose()
    {
        _play.Stepped -= Watch;
        if (_frames.Count > 0 && _last == _play.Seconds)
        {
            // The last frame already shows this pose; it takes the closing caption instead.
            _frames[^1].Picture.Dispose();
            _frames.RemoveAt(_frames.Count - 1);
        }
        Take(_play.Ending is { } end ? "end: " + end : "end: the level did not end");
    }

    private void Watch(PlayMoment moment)
    {
        if (moment.Pressed) _pressedAt ??= moment.Pointer;
        if (moment.IsGesture || moment.Seconds - _last >= Interval - 1e-4f) Take(moment.Doing, moment.Pointer, moment.Pressed);
        if (!moment.Pressed) _pressedAt = null;
    }

    private void Take(string doing, Vector2? pointer = null, bool pressed = false)
    {
        _last = _play.Seconds;
        var picture = _play.Host.Snapshot(FrameWidth, FrameHeight);
        if (pointer is { } at) DrawPointer(picture, at, pressed, _pressedAt ?? at);
        _frames.Add((picture, $"{_last:0.00} s  {doing}"));
    }

    /// <summary>Marks the pointer as a ring, filled while pressed, with the way it travelled since the press.</summary>
    private static void DrawPointer(SKBitmap picture, Vector2 at, bool pressed, Vector2 from)
    {
        using var canvas = new SKCanvas(picture);
        var point = OnPicture(at);
        using var outline = new SKPaint { Color = new SKColor(0x1d, 0x1b, 0x26), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f };
        using var light = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        if (from != at)
        {
            using var trail = new SKPaint { Color = new SKColor(0xff, 0xff, 0xff, 0xc0), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, PathEffect = SKPathEffect.CreateDash([8f, 6f], 0f) };
            canvas.DrawLine(OnPicture(from), point, trail);
        }
        if (pressed)
        {
            using var fill = new SKPaint { Color = new SKColor(0xff, 0x4f, 0x6d, 0xb0), IsAntialias = true };
            canvas.DrawCircle(point, 12f, fill);
        }
        canvas.DrawCircle(point, 12f, outline);
        canvas.DrawCircle(point, 12f, light);
    }

    /// <summary>The stage's y grows upwards, the picture's downwards.</summary>
    private static SKPoint OnPicture(Vector2 stagePoint) =>
        new(stagePoint.X * FrameWidth / global::Vorrt.Stage.Width, FrameHeight - stagePoint.Y * FrameHeight / global::Vorrt.Stage.Height);

    public void Dispose()
    {
        _play.Stepped -= Watch;
        foreach (var (picture, _) in _frames) picture.Dispose();
        _frames.Clear();
    }
}
