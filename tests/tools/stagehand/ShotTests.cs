using SkiaSharp;

namespace Jestreel.Tools.Tests.Stagehand;

/// <summary>
/// Every scene of the game is drawn as it opens in play, with the services start-up gives it: a scene that
/// needs them had no registry and could not be drawn at all.
/// </summary>
public sealed class ShotTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("jestreel-shot-").FullName;

    public static TheoryData<string> Scenes() =>
        new(Directory.GetFiles(Path.Combine(RepositoryContent.Root, "scenes"), "*.yaml").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal)!);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_is_drawn(string scene)
    {
        var output = Path.Combine(_folder, scene + ".png");
        var working = Environment.CurrentDirectory;
        Environment.CurrentDirectory = Path.GetDirectoryName(RepositoryContent.Root)!;
        try
        {
            Assert.Equal(0, new global::Stagehand.ShotCommand().Run([scene, output, "192", "108"]));
        }
        finally
        {
            Environment.CurrentDirectory = working;
        }

        using var picture = SKBitmap.Decode(output);
        var colours = new HashSet<SKColor>();
        for (var y = 0; y < picture.Height; y += 6)
            for (var x = 0; x < picture.Width; x += 6) colours.Add(picture.GetPixel(x, y));
        Assert.True(colours.Count > 20, $"{scene} was drawn in {colours.Count} colours.");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
