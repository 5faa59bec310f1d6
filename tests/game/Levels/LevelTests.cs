using Vorrt;

namespace Jestreel.Tests.Levels;

/// <summary>
/// The tests of one level: each test plays it afresh from its content, by the pointer alone, with long silent
/// stand-ins for its sounds so that each one asked for along a path is still playing at its end.
/// </summary>
public abstract class LevelTests : IDisposable
{
    /// <param name="folder">The level's folder below "levels", as "15-breakfast".</param>
    /// <param name="picture">The object below the level's root that holds its whole picture.</param>
    protected LevelTests(string folder, int number, string picture)
    {
        Prefix = $"LEVEL{number}_";
        Picture = picture;
        Stage = new LevelOnStage($"levels/{folder}/level", number, LevelStory.Silenced(Prefix));
    }

    protected LevelOnStage Stage { get; }

    /// <summary>What the names of the level's sounds start with.</summary>
    protected string Prefix { get; }

    protected string Picture { get; }

    /// <summary>An object of the picture by its path below the picture.</summary>
    protected SceneObject Piece(string path) => Stage.Piece(Picture + "/" + path);

    protected bool Shown(string path) => Stage.Shown(Picture + "/" + path);

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }
}
