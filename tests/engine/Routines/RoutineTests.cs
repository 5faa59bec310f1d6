/*
 * Checks when routines and delayed calls run, relative to the frames stepped on a HeadlessHost.
 * Runner's Body passes through a frame wait, a nested routine and a timed wait and adds to Steps
 * between them, so the list shows how far it has got. Ping is called by name through the delayed
 * calls.
 */
using System.Collections;

namespace Vorrt.Tests.Routines;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Steps = new();

        public IEnumerator Body()
        {
            Steps.Add("begin");
            yield return null;
            Steps.Add("next frame");
            // Yielding an enumerator runs it to its end before Body goes on.
            yield return Inner();
            Steps.Add("after inner");
            yield return new WaitSeconds(0.5f);
            Steps.Add("after wait");
        }

        private IEnumerator Inner()
        {
            Steps.Add("inner");
            yield return WaitEndOfFrame.Instance;
            Steps.Add("inner end of frame");
        }

        public void Ping() => Steps.Add("ping");
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_then_frame_by_frame()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("r").AddComponent<Runner>();
        var routine = runner.StartRoutine(runner.Body());
        Assert.Equal(["begin"], runner.Steps);
        host.Step();
        // One step yields four new entries, because the end-of-frame wait finishes within the same
        // step and Body then resumes at once.
        Assert.Equal(["begin", "next frame", "inner", "inner end of frame", "after inner"], runner.Steps);
        host.StepSeconds(0.45f);
        Assert.DoesNotContain("after wait", runner.Steps);
        // The wait is 0.5 seconds: 0.45 wasn't enough, and 0.55 in total is.
        host.StepSeconds(0.1f);
        Assert.Equal("after wait", runner.Steps[^1]);
        Assert.True(routine.IsFinished);
        Assert.Equal(0, host.Engine.RoutineCount);
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("r").AddComponent<Runner>();
        var routine = runner.StartRoutine(runner.Body());
        runner.SceneObject.SetActive(false);
        host.StepFrames(3);
        // A routine cut short counts as finished too, though its later steps never ran.
        Assert.True(routine.IsFinished);
        Assert.Equal(["begin"], runner.Steps);
    }

    [Fact]
    public void A_delayed_call_never_runs_before_the_start_however_long_the_first_frame()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("r").AddComponent<Runner>();
        runner.CallLater(nameof(Runner.Ping), 0f);
        runner.CallRepeating(nameof(Runner.Ping), 1f, 1f);
        // The first frame lasts 5 seconds, yet only the call with no delay runs. The repeating
        // call doesn't catch up on that time.
        host.Step(5f);
        Assert.Equal(["ping"], runner.Steps);
        // The repeating call is due after 1 and 2 seconds, which makes three pings with the first
        // one.
        host.StepSeconds(2.05f);
        Assert.Equal(3, runner.Steps.Count);
        runner.CancelCalls(nameof(Runner.Ping));
        Assert.False(runner.IsCallPending());
    }
}
