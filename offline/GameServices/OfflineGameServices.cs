using System.Globalization;

namespace Jestreel.Offline;

/// <summary>An achievement with the progress the local player has reached.</summary>
public sealed record AchievementStatus(string Id, string Title, string Clue, double Percent)
{
    public bool Unlocked => Percent >= 100;
}

/// <summary>
/// The platform's game services on the desktop: one local player, signed in as soon as asked, the
/// game's achievements and its leaderboard, kept with the same atomic, checksummed storage as the
/// settings, in a folder of its own. Reports answer at once through their callbacks.
/// </summary>
public sealed class OfflineGameServices : IGameServices, IDisposable
{
    public const string FolderName = "game-services";
    public const string PlayerName = "You";
    public const string AchievementsScreenPath = "templates/game-services/achievements";
    public const string LeaderboardScreenPath = "templates/game-services/leaderboard";
    private const string ProgressKey = "progress/", ScoreKey = "best/";

    private readonly SettingsStore _store;
    private GameServicesScreen? _shown;

    public OfflineGameServices(string folder) => _store = new SettingsStore(Path.Combine(folder, FolderName));

    /// <summary>Makes these the game services the host offers.</summary>
    public static OfflineGameServices Install(string folder)
    {
        var services = new OfflineGameServices(folder);
        GameServices.Platform = services;
        return services;
    }

    public GameServicesConfiguration? Configuration { get; private set; }
    public bool IsAuthenticated { get; private set; }

    /// <summary>The screens' templates; when unset, they are loaded from their content paths on first use.</summary>
    public AchievementsScreen? AchievementsScreenTemplate { get; set; }
    public LeaderboardScreen? LeaderboardScreenTemplate { get; set; }

    public IReadOnlyList<AchievementStatus> Achievements =>
        GameServicesCatalogue.Achievements.Select(a => new AchievementStatus(a.Id, a.Title, a.Clue, _store.GetFloat(ProgressKey + a.Id))).ToArray();

    public void Initialize(GameServicesConfiguration configuration) =>
        Configuration = configuration ?? throw new ArgumentNullException(nameof(configuration));

    /// <summary>Fails before initialisation, as a client that was never set up would.</summary>
    public void Authenticate(bool silent, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        IsAuthenticated = Configuration is not null;
        done(IsAuthenticated);
    }

    /// <summary>Progress only ever rises, so a late lower report can't take an unlock back.</summary>
    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (!IsAuthenticated || double.IsNaN(percent) || !GameServicesCatalogue.Achievements.Any(a => a.Id == achievementId))
        {
            done(false);
            return;
        }
        var key = ProgressKey + achievementId;
        var reached = (float)Math.Clamp(percent, 0, 100);
        if (reached > _store.GetFloat(key))
        {
            _store.SetFloat(key, reached);
            _store.Save();
        }
        done(true);
    }

    /// <summary>The board keeps the player's best score.</summary>
    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (!IsAuthenticated || leaderboardId != GameServicesCatalogue.LeaderboardId)
        {
            done(false);
            return;
        }
        if (BestScore is not { } best || score > best)
        {
            _store.SetString(ScoreKey + leaderboardId, score.ToString(CultureInfo.InvariantCulture));
            _store.Save();
        }
        done(true);
    }

    public long? BestScore =>
        long.TryParse(_store.GetString(ScoreKey + GameServicesCatalogue.LeaderboardId), NumberStyles.Integer, CultureInfo.InvariantCulture, out var best)
            ? best
            : null;

    public void ShowAchievementsScreen()
    {
        AchievementsScreenTemplate ??= Resources.Load<AchievementsScreen>(AchievementsScreenPath);
        Open(AchievementsScreenTemplate)?.Show(Achievements);
    }

    public void ShowLeaderboardScreen()
    {
        LeaderboardScreenTemplate ??= Resources.Load<LeaderboardScreen>(LeaderboardScreenPath);
        Open(LeaderboardScreenTemplate)?.Show(GameServicesCatalogue.LeaderboardTitle, PlayerName, BestScore);
    }

    /// <summary>One screen at a time: a second request while one is open is ignored.</summary>
    private T? Open<T>(T? template) where T : GameServicesScreen
    {
        if (_shown.IsAlive()) return null;
        if (!template.IsAlive())
        {
            Log.Warning($"The game services have no {typeof(T).Name} template to show.");
            return null;
        }
        var screen = SceneObject.Instantiate(template);
        screen.SceneObject.SetActive(true);
        _shown = screen;
        return screen;
    }

    public void Dispose() => _store.Dispose();
}
