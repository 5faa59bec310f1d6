namespace Jestreel.Tests.Levels;

/// <summary>What the tests of a level with a hidden goose share.</summary>
public static class LevelGoose
{
    /// <summary>Two quick clicks on the goose: it is counted once, flies off, and the level goes on.</summary>
    public static void AssertTheGooseIsFoundOnce(this LevelOnStage stage, string path)
    {
        stage.Click(path);
        stage.Click(path);
        stage.Host.StepSeconds(30f);

        Assert.True(stage.Game.Store.GetBool(Global.LevelKey(Global.IS_GEESE_COLLECTED_ON_LEVEL, stage.Number), false));
        Assert.Equal(1, stage.Game.Store.GetInt(Global.GEESE_COLLECTED, 0));
        Assert.False(stage.Shown(path));
        Assert.False(stage.Level.levelFinished);
    }
}
