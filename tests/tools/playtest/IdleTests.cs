using Jestreel.Playtesting;

namespace Jestreel.Tools.Tests.Playtest;

/// <summary>
/// The whole game, as it is put together for the window, stands still without making garbage: an
/// allocation in every frame is a collection every few seconds, and a stutter with it.
/// </summary>
public sealed class IdleTests
{
    public static TheoryData<int> Levels => new(LevelFolders.Numbers(RepositoryContent.Root));

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_on_the_page_idles_without_allocating(int number)
    {
        using var play = Jestreel.Playtesting.Playtest.OfLevel(number, RepositoryContent.Root);
        // The first frames start what was created and fill the pools.
        play.Host.StepSeconds(3f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Host.StepFrames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
