using Vorrt;

namespace Jestreel.Tests.GameScreens;

/// <summary>The level page shows every picture at one size, so none may reach outside the frame it is drawn in.</summary>
public sealed class LevelPicturesTests
{
    [Fact]
    public void Every_level_picture_keeps_to_its_frame()
    {
        using var host = new HeadlessHost(contentRoot: ScreenFixture.ContentRoot());
        var frame = Sprite.Load("templates/screens.svg", "level-1").StageBounds;

        var sizes = Enumerable.Range(1, Global.LEVELS_COUNT)
            .Select(n => (n, Sprite.Load("templates/screens.svg", $"level-{n}").StageBounds))
            .Where(p => MathF.Abs(p.StageBounds.Width - frame.Width) > 8f || MathF.Abs(p.StageBounds.Height - frame.Height) > 8f)
            .Select(p => $"level {p.n}: {p.StageBounds.Width} x {p.StageBounds.Height}");

        Assert.Empty(sizes);
    }
}
