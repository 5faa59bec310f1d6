using System.Text.RegularExpressions;
using Jestreel.Tests.GameScreens;
using Quorvin;
using Quorvin.SFX;
using Vorrt;
using Assert = Xunit.Assert;

namespace Jestreel.Tests.Minigames;

/// <summary>
/// Each game of the minigame menu played as a player would, by pointer alone, from its ticket to its
/// result: once so badly that it pays nothing, once so well that it pays its best.
/// </summary>
public sealed partial class MinigamesOnStageTests : IDisposable
{
    private readonly ScreenFixture _screen = new("MinigameMenuScene", (machine, registry) => new MinigameState(machine, registry));

    private HeadlessHost Host => _screen.Host;

    private MinigamesController Menu => _screen.Find<MinigamesController>("Minigames");

    private T Running<T>() where T : Component => Menu.currentMinigameObject!.GetComponent<T>()!;

    private void Open(string ticket, string game)
    {
        Host.Click(_screen.Find("Canvas/Minigame Menu/Menu/" + ticket));
        Host.StepSeconds(0.5f);
        _screen.Picture($"{game}-opening");
        Assert.False(_screen.Find("Canvas/Minigame Menu/Menu").ActiveSelf);
        Assert.True(_screen.Find("Canvas/Minigame Menu/Leave").ActiveSelf);
    }

    /// <summary>Waits out the game's end and the second before its result, and checks what it paid.</summary>
    private void AssertResult(string game, int points)
    {
        Host.StepSeconds(1.6f);
        _screen.Picture($"{game}-result-{points}");
        var popup = Assert.IsType<SampleResultPopup>(_screen.Find<PopupManager>("Popups/System").CurrentPopup);
        Assert.Equal(points > 0 ? "YOU WON!" : "YOU LOST!", popup.messageText!.Text);
        Assert.Equal("+" + points, popup.pointsGatheredText!.Text);
        Assert.Equal(points, _screen.Game.Store.GetInt(Global.ZINTARS_AMOUNT, -1));
        // A lost round shows a total of 0; a won one the new balance. Both count zintars, and show the coin.
        Assert.Equal("Total Score: \n" + points, popup.totalScoreText!.Text);
        Assert.Equal("coin-badge", Screens.Named(popup, "Star").GetComponent<Image>()!.Sprite!.Name);
        Assert.True(Screens.Named(popup, "LastWin").ActiveSelf);

        Host.Click(Screens.Named(popup, "LastWinFinish"));
        Host.StepSeconds(1f);
        Assert.True(_screen.Find("Canvas/Minigame Menu/Menu").ActiveSelf);
        Assert.False(Menu.currentMinigameObject.IsAlive());
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 0)]
    public void Memory_pays_for_the_pairs_found_before_the_clock_runs_out(bool remembers, int points)
    {
        Open("Memory", "memory");
        Assert.True(_screen.Game.Store.GetBool(Global.MINIGAME_MEMORY_PLAYED, false));
        var cards = Running<MemoryController>().cardsList!.memoryCards;
        Assert.Equal(12, cards.Count);
        Assert.Equal(6, cards.Select(c => c.discoverCardSprite).Distinct().Count());

        if (remembers)
        {
            // A player who has every card by heart turns the pairs one after the other.
            foreach (var pair in cards.GroupBy(c => c.discoverCardSprite))
            {
                foreach (var card in pair)
                {
                    Host.Click(card.SceneObject);
                    Host.StepSeconds(0.4f);
                }
                if (pair.Key == cards[0].discoverCardSprite) _screen.Picture("memory-middle");
            }
            _screen.Picture("memory-cleared");
            Assert.True(Running<MemoryController>().gameTime > 20f);
        }
        else
        {
            // A player who never remembers turns the same two strangers until the time is up.
            var first = cards[0];
            var stranger = cards.First(c => c.discoverCardSprite != first.discoverCardSprite);
            for (var attempt = 0; attempt < 15; attempt++)
            {
                Host.Click(first.SceneObject);
                Host.StepSeconds(0.3f);
                Host.Click(stranger.SceneObject);
                Host.StepSeconds(0.3f);
                if (attempt == 2) _screen.Picture("memory-middle-mismatch");
                Host.StepSeconds(1.5f);
            }
            Host.StepSeconds(5f);
        }
        AssertResult("memory", points);
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void The_duck_hunt_pays_for_the_ducks_knocked_off_before_they_get_across(bool sharp, int points)
    {
        Open("Ducks", "ducks");
        var hunt = Running<HuntingController>();
        Assert.Equal(12, hunt.ducks.Count);
        var pictured = false;
        var nextShot = 0f;
        for (var frame = 0; frame < 60 * 50 && Menu.currentMinigameObject.IsAlive() && hunt.ducks.Any(d => d.IsAlive() && !d.IsKilled); frame++)
        {
            foreach (var duck in hunt.ducks.Where(d => d.IsAlive() && d.IsFlying && !d.IsKilled))
            {
                var at = Host.StagePointOf(duck.SceneObject);
                if (at.X < 300f || at.X > Stage.Width - 300f || Time.TimeSinceStart < nextShot) continue;
                nextShot = Time.TimeSinceStart + 0.4f;
                // A sharp shot hits the duck; a slow one, a third of a second late, goes just behind it.
                Host.Click(sharp ? at : at - new Vector2(duck.FromLeftSide ? 125f : -125f, 0f));
                if (sharp && !pictured && hunt.ducks.Count(d => d.IsKilled) == 3)
                {
                    Host.StepSeconds(0.15f);
                    _screen.Picture("ducks-middle-hit");
                    pictured = true;
                }
            }
            Host.Step();
            if (!sharp && frame == 60 * 9) _screen.Picture("ducks-middle-flying");
        }
        Assert.InRange(hunt.ducks.Count(d => d.IsAlive() && d.IsKilled), sharp ? 12 : 0, sharp ? 12 : 1);
        AssertResult("ducks", points);
    }

    [Theory]
    [InlineData(HammerHitColors.Green, 25)]
    [InlineData(HammerHitColors.Yellow, 5)]
    [InlineData(HammerHitColors.Red, 0)]
    public void The_hammer_pays_for_where_the_arrow_stood_when_the_player_tapped(HammerHitColors aim, int points)
    {
        Open("Hammer", "hammer");
        var meter = Running<HammerController>().hammerController!;
        // The player watches the arrow come round and taps as it crosses the wanted colour.
        for (var frame = 0; frame < 600 && meter.GetHitColor() != aim; frame++) Host.Step();
        Host.Click(new Vector2(1500f, 500f));
        Assert.True(meter.IsFinished);
        Host.StepSeconds(0.9f);
        _screen.Picture($"hammer-middle-{aim}".ToLowerInvariant());
        Host.StepSeconds(2.6f);
        AssertResult("hammer", points);
    }

    [GeneratedRegex(@"\bLEVEL\d+_[A-Z0-9_]+")]
    private static partial Regex SoundName();

    [Fact]
    public void Every_sound_the_games_play_is_made_and_listed()
    {
        var content = ScreenFixture.ContentRoot();
        var table = Resources.Load<SoundList>("sounds/sounds.yaml")!;
        table.Init();
        var heard = Directory.GetFiles(Path.Combine(content, "minigames"), "*.yaml", SearchOption.AllDirectories)
            .SelectMany(file => SoundName().Matches(File.ReadAllText(file)).Select(m => m.Value)).Distinct().ToList();

        Assert.NotEmpty(heard);
        foreach (var name in heard)
        {
            var clip = Assert.Single(table.GetSounds(SFXUtils.EnumToString(Enum.Parse<JestreelSounds>(name)))!.sounds);
            Assert.True(clip.WaitUntilLoaded(TimeSpan.FromSeconds(10)), $"{name} did not decode");
            Assert.InRange(clip.Length, 0.03f, 6f);
        }
    }

    public void Dispose() => _screen.Dispose();
}
