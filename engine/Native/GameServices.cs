namespace Vorrt;

/// <summary>How the game-services client is set up before it is initialised.</summary>
public sealed record GameServicesConfiguration(bool InteractiveSignIn = true)
{
    /// <summary>The client as the game uses it: sign-in may show its own screens.</summary>
    public static GameServicesConfiguration Default { get; } = new();
}

/// <summary>
/// The platform's game services: the local player's sign-in, achievements, a leaderboard and their
/// own screens. Every report answers once through its callback, failure included.
/// </summary>
public interface IGameServices
{
    void Initialize(GameServicesConfiguration configuration);

    /// <summary>Whether the local player is signed in.</summary>
    bool IsAuthenticated { get; }

    /// <summary>Signs the local player in; a silent sign-in shows nothing and fails where it would have to.</summary>
    void Authenticate(bool silent, Action<bool> done);

    /// <summary>Reports an achievement's progress in percent; 100 unlocks it.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void ShowAchievementsScreen();

    void ShowLeaderboardScreen();
}

/// <summary>The game services in use, once start-up has activated them.</summary>
public static class GameServices
{
    static GameServices() => StaticState.Register(() => (Platform, Active) = (null, null));

    /// <summary>What the host offers; null where the machine has no game services.</summary>
    public static IGameServices? Platform { get; set; }

    /// <summary>Null until activated; where there are none, reports fail and screens stay shut.</summary>
    public static IGameServices? Active { get; private set; }

    public static void Activate(IGameServices services) => Active = services ?? throw new ArgumentNullException(nameof(services));
}
