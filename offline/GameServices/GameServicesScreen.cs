namespace Jestreel.Offline;

/// <summary>One line of a game-services screen to fill: its name, what goes with it, a clue, and whether it is earned.</summary>
public readonly record struct GameServicesLine(string Title, string Detail, string Clue = "", bool Earned = true);

/// <summary>A line of a game-services screen: a name and what goes with it, a clue under it, and a look for earned or not.</summary>
public sealed class GameServicesRow : Behaviour
{
    public Label? title;
    public Label? detail;
    public Label? clue;
    public SceneObject? earnedLook;
    public SceneObject? lockedLook;

    public void Set(GameServicesLine line)
    {
        if (title.IsAlive()) title.Text = line.Title;
        if (detail.IsAlive()) detail.Text = line.Detail;
        if (clue.IsAlive()) clue.Text = line.Clue;
        if (earnedLook.IsAlive()) earnedLook.SetActive(line.Earned);
        if (lockedLook.IsAlive()) lockedLook.SetActive(!line.Earned);
    }
}

/// <summary>The game services' own screens: a heading and a list of rows made from one row template.</summary>
public abstract class GameServicesScreen : Behaviour
{
    public Label? heading;
    public Transform? list;
    public GameServicesRow? rowTemplate;

    [Runtime] public List<GameServicesRow> rows = new();

    /// <summary>Bound to the screen's close button.</summary>
    public void Close() => Destroy(SceneObject);

    protected void Fill(string headingText, IEnumerable<GameServicesLine> lines)
    {
        if (heading.IsAlive()) heading.Text = headingText;
        foreach (var row in rows) Destroy(row.SceneObject);
        rows.Clear();
        if (!rowTemplate.IsAlive()) return;
        rowTemplate.SceneObject.SetActive(false);
        foreach (var line in lines)
        {
            var row = SceneObject.Instantiate(rowTemplate, list ?? Transform);
            row.SceneObject.SetActive(true);
            row.Set(line);
            rows.Add(row);
        }
    }
}

/// <summary>Lists every achievement with its clue, unlocked or with the progress reached.</summary>
public sealed class AchievementsScreen : GameServicesScreen
{
    public const string Heading = "Achievements";
    public const string UnlockedText = "Unlocked";
    public const string LockedText = "Locked";

    public void Show(IEnumerable<AchievementStatus> achievements) =>
        Fill(Heading, achievements.Select(a => new GameServicesLine(a.Title, a.Unlocked ? UnlockedText : a.Percent > 0 ? $"{Math.Floor(a.Percent):0}%" : LockedText, a.Clue, a.Unlocked)));
}

/// <summary>The leaderboard with the local player's best score.</summary>
public sealed class LeaderboardScreen : GameServicesScreen
{
    public const string NoScoreText = "No score yet";

    public void Show(string title, string playerName, long? bestScore) =>
        Fill(title, [new GameServicesLine(playerName, bestScore is { } score ? score.ToString(System.Globalization.CultureInfo.InvariantCulture) : NoScoreText)]);
}
