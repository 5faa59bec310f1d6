using Assert = Xunit.Assert;

namespace Jestreel.Tests.Journey;

/// <summary>What reading a screen leaves behind is gone once the screen is up.</summary>
public sealed class LeftoversTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("jestreel-leftovers-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void The_level_page_once_up_holds_little_more_managed_memory_than_it_uses()
    {
        using var game = new GameRun(_data);
        game.Click("Privacy Policy(Clone)/Main/Accept");
        game.StepUntilState(MainMenuState.NAME);
        game.Click("Canvas/Levels");
        game.StepUntilState(LevelSelectorState.NAME);
        game.StepUntil(() => GameRun.IsShown("Page Canvas/Level Page") && !GameRun.Covered(), "The level page never came up.");

        // The page reads every level's template and drawings: tens of megabytes of parsed files that it drops.
        var held = GC.GetTotalMemory(forceFullCollection: false);
        var used = GC.GetTotalMemory(forceFullCollection: true);
        Assert.True(held < used * 1.5 + (4 << 20), $"The level page holds {held >> 20} MB of managed memory for the {used >> 20} MB it uses.");
    }
}
