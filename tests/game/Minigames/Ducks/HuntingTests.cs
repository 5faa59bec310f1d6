/*
 * Tests the duck hunt on a HuntingController, duck template and spawner points built in code.
 * xUnit creates the class anew for each test case, so the level, its event bus and the collected
 * results start out empty. StartHunt comes first, followed by ListenForTheEnd where the payout
 * matters. A test then either dispatches hit and escape events itself or drives real ducks with
 * clicks, colliders and stepped time, and reads the outcome from the ducks and the bus.
 */
using Vorrt;

namespace Jestreel.Tests.Minigames.Ducks;

public sealed class HuntingTests : IDisposable
{
    private const float DuckSize = 60f;
    /// <summary>
    /// Three lanes per side, of which the last, at y 900, is expected to stay unused; the start
    /// position test accepts only 500 and 700.
    /// </summary>
    private static readonly Vector3[] LeftSpawns = [new(100f, 500f, 0f), new(100f, 700f, 0f), new(100f, 900f, 0f)];
    private static readonly Vector3[] RightSpawns = [new(1800f, 500f, 0f), new(1800f, 700f, 0f), new(1800f, 900f, 0f)];

    private readonly LevelFixture _level = new();
    private readonly AnimationClip _hit = Clips.Named("Hit");

    private HeadlessHost Host => _level.Host;

    /// <summary>
    /// Returns a hunt that has already been started. Pass step as false to read where the ducks
    /// were placed before a frame can move them.
    /// </summary>
    private HuntingController StartHunt(int ducks, float speed = 50f, bool step = true)
    {
        var template = new SceneObject("Duck");
        template.SetActive(false);
        template.AddComponent<BoxCollider2D>().Size = new Vector2(DuckSize, DuckSize);
        var duck = template.AddComponent<DuckController>();
        duck.componentsProvider = _level.Provider;
        duck.animator = Clips.AnimatorOn(template, _hit);
        duck.hitClip = _hit;
        // Equal bounds leave one possible speed, and zero magnitude below does the same for that
        // range, so chance can't change how far a duck gets.
        duck.minSpeed = duck.maxSpeed = speed;
        duck.minMagnitude = duck.maxMagnitude = 0f;

        var hunt = new SceneObject("Hunt").AddComponent<HuntingController>();
        hunt.componentsProvider = _level.Provider;
        hunt.duckPrefab = template;
        hunt.ducksCount = ducks;
        hunt.leftSpawners.AddRange(LeftSpawns.Select(Spawner));
        hunt.rightSpawners.AddRange(RightSpawns.Select(Spawner));
        hunt.StartNewMinigame();
        if (step) Host.Step();
        return hunt;
    }

    private static Transform Spawner(Vector3 at)
    {
        var spawner = new SceneObject("Spawner");
        spawner.Transform.Position = at;
        return spawner.Transform;
    }

    private static SceneObject EscapeZone(Vector3 at)
    {
        var zone = new SceneObject("Escape") { Layer = DuckController.EscapeLayer };
        zone.Transform.Position = at;
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(200f, 2000f);
        box.IsTrigger = true;
        return zone;
    }

    /// <summary>
    /// Holds the points of each end event received, so its length also shows how many times the
    /// game ended.
    /// </summary>
    private readonly List<int> _finished = new();

    private void ListenForTheEnd() =>
        _level.Bus.Register(MinigameFinishedEvent.NAME, e => _finished.Add(((MinigameFinishedEvent)e).pointsGathered), 0);

    /// <summary>
    /// Two and eleven hits pay 2 points apiece (4 and 22), a single hit pays nothing and all twelve
    /// pay 25. Escapes go first, so in rows with hits the last hit completes the twelve, and the
    /// check inside the loop shows that the game didn't end a duck too early.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 25)]
    [InlineData(11, 1, 22)]
    [InlineData(1, 11, 0)]
    [InlineData(2, 10, 4)]
    [InlineData(0, 12, 0)]
    public void Points_come_from_hits_once_every_duck_is_accounted_for(int hits, int escapes, int points)
    {
        StartHunt(12);
        ListenForTheEnd();
        for (var i = 0; i < escapes; i++) _level.Bus.Dispatch(new Quorvin.Event(Global.DUCK_ESCAPED));
        for (var i = 0; i < hits; i++)
        {
            Assert.Empty(_finished);
            _level.Bus.Dispatch(new Quorvin.Event(Global.DUCK_SHOOT));
        }

        Assert.Equal([points], _finished);
    }

    [Fact]
    public void A_shot_duck_stops_plays_its_hit_and_is_counted_once_even_in_the_escape_zone()
    {
        var hunt = StartHunt(1);
        ListenForTheEnd();
        var duck = hunt.ducks[0];
        var at = Host.StagePointOf(duck.SceneObject);

        Host.Click(at);
        // The second click lands on the same spot, yet the bus must count one DUCK_SHOOT at the
        // end.
        Host.Click(at);
        var stoppedAt = duck.Transform.Position;
        Host.StepFrames(5);
        Assert.Equal(stoppedAt, duck.Transform.Position);
        Assert.True(duck.IsKilled);
        Assert.Equal("Hit", duck.animator!.CurrentState);

        // The zone is laid over a duck that is already shot. The duck must be gone afterwards
        // without an escape being counted, and the hunt of one ends with 0 points, as one hit pays
        // nothing.
        EscapeZone(stoppedAt);
        Host.StepFrames(3);

        Assert.False(duck.IsAlive());
        Assert.Equal(1, _level.Bus.Count(Global.DUCK_SHOOT));
        Assert.Equal(0, _level.Bus.Count(Global.DUCK_ESCAPED));
        Assert.Equal([0], _finished);
    }

    [Fact]
    public void A_hunt_of_one_duck_ends_when_it_escapes_and_never_looks_for_a_second()
    {
        var hunt = StartHunt(1, speed: 2000f);
        ListenForTheEnd();
        // The zone covers x 900 to 1100 and y -300 to 1700, so it blocks all lanes and catches the
        // duck whichever side it comes from.
        EscapeZone(new Vector3(1000f, 700f, 0f));

        Host.StepSeconds(5f);

        Assert.Empty(hunt.SceneObject.GetComponentsInChildren<DuckController>(true));
        Assert.Equal(1, _level.Bus.Count(Global.DUCK_ESCAPED));
        Assert.Equal([0], _finished);
    }

    [Fact]
    public void Ducks_take_off_on_the_wall_clock_even_while_game_time_stands_still()
    {
        var hunt = StartHunt(3);
        // With game time frozen, only real time can release ducks. The checks bracket the
        // take-offs: the second between 1.4 and 1.6 seconds after the first frame, the third
        // between 3.4 and 3.7.
        Time.TimeScale = 0f;
        bool[] Flying() => hunt.ducks.Select(d => d.IsFlying).ToArray();

        Assert.Equal([true, false, false], Flying());
        Host.StepSeconds(1.4f);
        Assert.Equal([true, false, false], Flying());
        Host.StepSeconds(0.2f);
        Assert.Equal([true, true, false], Flying());
        Host.StepSeconds(1.8f);
        Assert.Equal([true, true, false], Flying());
        Host.StepSeconds(0.3f);
        Assert.Equal([true, true, true], Flying());
    }

    [Fact]
    public void Ducks_fly_away_from_their_side_and_never_start_at_the_last_spawner()
    {
        var hunt = StartHunt(12, step: false);
        // ToList stores the positions now; a lazy query would read them after the flight and make
        // start and end equal.
        var starts = hunt.ducks.Select(d => d.Transform.Position).ToList();
        Host.StepSeconds(30f);

        Assert.Contains(hunt.ducks, d => d.FromLeftSide);
        Assert.Contains(hunt.ducks, d => !d.FromLeftSide);
        foreach (var (duck, start) in hunt.ducks.Zip(starts))
        {
            // Ducks from the left must face right (scale 1) and end at a larger x than they
            // started from; those from the right mirror both.
            var spawns = duck.FromLeftSide ? LeftSpawns : RightSpawns;
            Assert.Contains(spawns.Take(2), s => s.X == start.X && s.Y == start.Y);
            Assert.Equal(duck.FromLeftSide ? 1f : -1f, duck.Transform.LocalScale.X);
            Assert.Equal(duck.FromLeftSide, duck.Transform.Position.X > start.X);
        }
    }

    public void Dispose() => _level.Dispose();
}
