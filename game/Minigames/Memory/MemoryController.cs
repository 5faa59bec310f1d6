using System.Globalization;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>
/// The memory game: face-down cards, two of each picture; two turned at a time, a pair stays open, a
/// mismatch turns back after a while on the wall clock. It ends when every card is paired or the time
/// runs out, five points a pair once three pairs are found.
/// </summary>
public sealed class MemoryController : Behaviour, MinigameController
{
    public const float GameSeconds = 30f;

    /// <summary>Fewer paired cards than this are worth nothing.</summary>
    private const int MinimumPairedCards = 6;

    private const int PointsPerPair = 5;

    public Label? timerText;

    /// <summary>Seconds left; every game starts with <see cref="GameSeconds"/>, whatever the content set.</summary>
    public float gameTime = GameSeconds;

    public ComponentsProvider? componentsProvider;

    /// <summary>Seconds a mismatched pair stays face up.</summary>
    public float timeToFlip = 2f;

    public List<Sprite> cardsSprites = new();
    public CardsList? cardsList;

    private IEventDispatcher? _eventDispatcher;
    private List<MemoryCard> _memoryCards = new();
    private readonly List<MemoryCard> _activeCards = new();
    private int _cardCount;
    private int _cardsPaired;
    private int _gatheredPoints;
    private bool _cardFlipTimerActive;
    private DateTime _timeToFlip;
    private bool _levelFinished;

    public int CardsPaired => _cardsPaired;

    protected override void OnStarted()
    {
        _eventDispatcher = (componentsProvider?.components
            ?? throw new InvalidOperationException("The memory game has no components provider with a registry.")).Get<IEventDispatcher>();
    }

    protected override void OnDestroyed() => UnregisterFromCards();

    public void StartNewMinigame()
    {
        _cardCount = 0;
        _cardsPaired = 0;
        _gatheredPoints = 0;
        gameTime = GameSeconds;
        _levelFinished = false;
        _cardFlipTimerActive = false;
        UnregisterFromCards();
        RandomizeAndInitCards();
    }

    public void UnregisterFromCards()
    {
        if (cardsList is null) return;
        foreach (var card in cardsList.memoryCards)
            if (card.IsAlive()) card.OnCardClicked -= TryActivateCard;
    }

    /// <summary>Turns every card face down and deals each picture to two distinct random cards.</summary>
    public void RandomizeAndInitCards()
    {
        _activeCards.Clear();
        var board = cardsList?.memoryCards ?? new List<MemoryCard>();
        _memoryCards = new List<MemoryCard>(board);
        _cardCount = _memoryCards.Count;
        foreach (var card in board)
        {
            card.OnCardClicked += TryActivateCard;
            card.cardPaired = false;
            card.SetCardActive(false);
        }

        _memoryCards.Shuffle();
        foreach (var sprite in cardsSprites)
            for (var copy = 0; copy < 2 && _memoryCards.Count > 0; copy++)
            {
                var card = _memoryCards.GetRandom()!;
                card.discoverCardSprite = sprite;
                _memoryCards.Remove(card);
            }
        _memoryCards = board;
    }

    public void TryActivateCard(MemoryCard card)
    {
        if (_levelFinished || _activeCards.Contains(card)) return;
        if (_activeCards.Count < 2)
        {
            card.SetCardActive(true);
            _activeCards.Add(card);
            _cardFlipTimerActive = false;
        }
        if (_activeCards.Count != 2) return;

        var (first, second) = (_activeCards[0], _activeCards[1]);
        if (!ReferenceEquals(first.discoverCardSprite, second.discoverCardSprite))
        {
            if (_cardFlipTimerActive) return;
            _cardFlipTimerActive = true;
            _timeToFlip = Clock.UtcNow.AddSeconds(timeToFlip);
            return;
        }

        Log.Info("Paried " + first + "  " + second, this);
        foreach (var paired in _activeCards)
        {
            paired.cardPaired = true;
            paired.OnCardClicked -= TryActivateCard;
        }
        _cardFlipTimerActive = false;
        _cardsPaired += 2;
        _activeCards.Clear();
        if (_cardsPaired >= _cardCount) FinishedLevel();
    }

    protected override void OnFrame()
    {
        if (gameTime >= 0f && !_levelFinished)
        {
            gameTime -= Time.DeltaTime;
            // Rounding a moment under zero would give "-0".
            if (timerText.IsAlive()) timerText.Text = MathF.Max(0f, MathF.Round(gameTime)).ToString(CultureInfo.InvariantCulture);
        }
        if (gameTime < 0f && !_levelFinished) FinishedLevel();

        if (!_cardFlipTimerActive || Clock.UtcNow <= _timeToFlip) return;
        _cardFlipTimerActive = false;
        foreach (var card in _activeCards)
            if (!card.cardPaired) card.SetCardActive(false);
        _activeCards.Clear();
    }

    public void FinishedLevel()
    {
        _levelFinished = true;
        _gatheredPoints = _cardsPaired < MinimumPairedCards ? 0 : _cardsPaired / 2 * PointsPerPair;
        _eventDispatcher?.Dispatch(new MinigameFinishedEvent(MinigameFinishedEvent.NAME, _gatheredPoints, false, false));
    }
}
