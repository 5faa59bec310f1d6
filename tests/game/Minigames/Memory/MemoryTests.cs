/*
 * Tests the memory game on twelve cards built in code, with six pictures dealt to them by
 * MemoryController. The constructor starts a game and runs one frame, so the cards are dealt
 * before a test body begins. Tests look up the matching cards through Pairs, tap them with real
 * clicks and step time to reach the timeout. Each MinigameFinishedEvent adds its points to
 * _finished, which shows both the payout and how often the game ended.
 */
using Vorrt;

namespace Jestreel.Tests.Minigames.Memory;

public sealed class MemoryTests : IDisposable
{
    private const int Pictures = 6;

    private readonly LevelFixture _level = new();
    private readonly List<int> _finished = new();
    private readonly MemoryController _game;
    private readonly List<MemoryCard> _cards = new();
    private readonly Label _timer;

    public MemoryTests()
    {
        _level.Bus.Register(MinigameFinishedEvent.NAME, e => _finished.Add(((MinigameFinishedEvent)e).pointsGathered), 0);
        var board = new SceneObject("Board").AddComponent<CardsList>();
        var back = Sprite.Create(new Texture2D(4, 4, "Back"));
        for (var i = 0; i < Pictures * 2; i++)
        {
            var card = new SceneObject("Card" + i);
            // Two rows of six: card 7 lands at x 400, y 600. Steps of 200 and 300 exceed the 150
            // by 250 colliders, so a click can't hit two cards.
            card.Transform.Position = new Vector3(200f + i % 6 * 200f, 300f + i / 6 * 300f, 0f);
            card.AddComponent<BoxCollider2D>().Size = new Vector2(150f, 250f);
            card.AddComponent<SpriteRenderer>();
            var memoryCard = card.AddComponent<MemoryCard>();
            memoryCard.hiddenCardSprite = back;
            _cards.Add(memoryCard);
        }
        board.memoryCards.AddRange(_cards);

        _timer = new SceneObject("Timer").AddComponent<Label>();
        _game = new SceneObject("Memory").AddComponent<MemoryController>();
        _game.componentsProvider = _level.Provider;
        _game.cardsList = board;
        _game.timerText = _timer;
        // Starting the game must replace this value; the first test expects GameSeconds, not 5.
        _game.gameTime = 5f;
        _game.cardsSprites.AddRange(Enumerable.Range(0, Pictures).Select(i => Sprite.Create(new Texture2D(4, 4, "Picture" + i))));
        _game.StartNewMinigame();
        _level.Host.Step();
    }

    private void Tap(MemoryCard card) => _level.Host.Click(card.SceneObject);

    /// <summary>
    /// Groups the cards by picture as they are dealt now, so call it again after a restart. A
    /// picture on a single card would give that card twice, which the first test rules out.
    /// </summary>
    private List<(MemoryCard, MemoryCard)> Pairs() =>
        _cards.GroupBy(c => c.discoverCardSprite).Select(g => (g.First(), g.Last())).ToList();

    private void FindPairs(int count)
    {
        foreach (var (first, second) in Pairs().Take(count))
        {
            Tap(first);
            Tap(second);
        }
    }

    [Fact]
    public void Every_picture_lands_on_two_face_down_cards_and_the_clock_starts_at_thirty()
    {
        Assert.All(Pairs(), pair => Assert.NotSame(pair.Item1, pair.Item2));
        Assert.Equal(Pictures, Pairs().Count);
        Assert.All(_cards, c => Assert.False(c.IsFaceUp));
        // One frame has already passed, hence the tolerance. The label must still read 30, which a
        // truncated value wouldn't.
        Assert.Equal(MemoryController.GameSeconds, _game.gameTime, 0.1f);
        Assert.Equal("30", _timer.Text);
    }

    /// <summary>
    /// Two pairs fall short of the minimum and pay 0; three pay 15 and five pay 25.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 15)]
    [InlineData(5, 25)]
    public void When_time_runs_out_three_pairs_or_more_pay_five_each(int pairs, int points)
    {
        FindPairs(pairs);
        Assert.Empty(_finished);

        _level.Host.StepSeconds(MemoryController.GameSeconds);

        Assert.Equal([points], _finished);
        Assert.Equal("0", _timer.Text);
    }

    [Fact]
    public void Clearing_the_board_ends_the_game_at_once_with_thirty_points()
    {
        FindPairs(Pictures);

        Assert.Equal([30], _finished);
        Assert.All(_cards, c => Assert.True(c.IsFaceUp && c.cardPaired));
        // Waiting past the time limit shows that the clock of a cleared board doesn't end the game
        // a second time.
        _level.Host.StepSeconds(MemoryController.GameSeconds + 1f);
        Assert.Single(_finished);
    }

    [Fact]
    public void A_mismatch_waits_two_seconds_face_up_and_takes_no_third_card_meanwhile()
    {
        var pairs = Pairs();
        var (a, b, c) = (pairs[0].Item1, pairs[1].Item1, pairs[2].Item1);

        Tap(a);
        // A second tap on the open card must neither turn it back nor count as the second choice.
        Tap(a);
        Tap(b);
        Tap(c);
        Assert.True(a.IsFaceUp && b.IsFaceUp);
        Assert.False(c.IsFaceUp);

        _level.Host.StepSeconds(1.8f);
        Assert.True(a.IsFaceUp && b.IsFaceUp);
        _level.Host.StepSeconds(0.2f);
        Assert.False(a.IsFaceUp || b.IsFaceUp);

        Tap(pairs[0].Item2);
        Tap(a);
        // CardsPaired counts cards, so one pair makes 2. It also shows that the mismatched card
        // can be played again.
        Assert.Equal(2, _game.CardsPaired);
    }

    [Fact]
    public void After_the_time_out_no_card_turns_and_the_game_ends_once()
    {
        var shown = new HashSet<string>();
        // Steps frame by frame to catch each text the label shows. A remaining time just below
        // zero could be formatted as "-0", which must not appear.
        for (var i = 0; i < 32 * 64; i++)
        {
            _level.Host.Step();
            shown.Add(_timer.Text);
        }
        var (first, second) = Pairs()[0];
        Tap(first);
        Tap(second);

        Assert.DoesNotContain("-0", shown);
        Assert.Equal([0], _finished);
        Assert.False(first.IsFaceUp);
        Assert.Equal(0, _game.CardsPaired);
    }

    [Fact]
    public void A_restart_deals_again_and_forgets_the_pairs_found()
    {
        FindPairs(Pictures);
        _game.StartNewMinigame();
        FindPairs(3);
        _level.Host.StepSeconds(MemoryController.GameSeconds);

        // The second round pays for its own three pairs; six carried over would have raised the
        // 15.
        Assert.Equal([30, 15], _finished);
    }

    public void Dispose() => _level.Dispose();
}
