using Quorvin.Presentation.Tests.Sound;
using Vorrt;

namespace Quorvin.Presentation.Tests;

/// <summary>
/// Taking from and returning to a pool, and starting and ending a sound, cost the same however many
/// others there are: the same work, measured here as the same allocations, with few or many others about.
/// </summary>
public class CostTests
{
    private const int Rounds = 20;

    private static long AllocatedBy(Action operation)
    {
        // Warm up so that caches, grown tables and the voices of every pooled source (handed out in turn) are not counted.
        for (var i = 0; i < 16; i++) operation();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Rounds; i++) operation();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Starting_and_ending_a_sound_costs_the_same_among_few_or_many_playing_sounds()
    {
        long Cost(int others)
        {
            using var stage = new SoundStage(entries: [SoundStage.Entry("bed", 60f), SoundStage.Entry("tick", 60f)]);
            for (var i = 0; i < others; i++) stage.Play("bed");
            stage.Host.Step();
            return AllocatedBy(() => stage.Play("tick").Stop());
        }

        Assert.Equal(Cost(4), Cost(400));
    }

    [Fact]
    public void A_looping_sound_repeats_without_allocating()
    {
        using var stage = new SoundStage(entries: [SoundStage.Entry("music", 0.1f)]);
        stage.Play("music", loop: true);
        stage.Host.StepSeconds(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Host.StepSeconds(1f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Taking_and_returning_pooled_objects_costs_the_same_with_few_or_many_others_out()
    {
        long Cost(int others)
        {
            using var host = new HeadlessHost();
            var template = new SceneObject("crate");
            template.SetActive(false);
            var objects = GameObjectPool.instance!;
            var owner = new SceneObject("pool");
            owner.SetActive(false);
            var pool = owner.AddComponent<Pool>();
            pool.prefabs.Add(new Pool.PoolPair { prefab = template, amount = others });
            owner.SetActive(true);
            host.Step();
            var held = new List<SceneObject>();
            for (var i = 0; i < others; i++) held.Add(objects.GetInstance(template));
            for (var i = 0; i < others; i++) held.Add(pool.PopInstance(template, null, false, false)!);

            return AllocatedBy(() =>
            {
                objects.ReturnInstance(objects.GetInstance(template));
                pool.PushInstance(template, pool.PopInstance(template, null, true, false));
            });
        }

        Assert.Equal(Cost(4), Cost(400));
    }
}
