namespace Jestreel.Offline;

/// <summary>A line of a game-services screen: a name and what goes with it.</summary>
public sealed class GameServicesRow : Behaviour
{
    public Label? title;
    public Label? detail;

    public void Set(string titleText, string detailText)
    {
        if (title.IsAlive()) title.Text = titleText;
        if (detail.IsAlive()) detail.Text = detailText;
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

    protected void Fill(string headingText, IEnumerable<(string Title, string Detail)> lines)
    {
        if (heading.IsAlive()) heading.Text = headingText;
        foreach (var row in rows) Destroy(row.SceneObject);
        rows.Clear();
        if (!rowTemplate.IsAlive()) return;
        rowTemplate.SceneObject.SetActive(false);
        foreach (var (title, detail) in lines)
        {
            var row = SceneObject.Instantiate(rowTemplate, list ?? Transform);
            row.SceneObject.SetActive(true);
            row.Set(title, detail);
            rows.Add(row);
        }
    }
}

/// <summary>Lists every achievement, unlocked or with the progress reached.</summary>
public sealed class AchievementsScreen : GameServicesScreen
{
    public const string Heading = "Achievements";
    public const string UnlockedText = "Unlocked";
    public const string LockedText = "Locked";

    public void Show(IEnumerable<AchievementStatus> achievements) =>
        Fill(Heading, achievements.Select(a => (a.Title, a.Unlocked ? UnlockedText : a.Percent > 0 ? $"{Math.Floor(a.Percent):0}%" : LockedText)));
}

/// <summary>The leaderboard with the local player's best score.</summary>
public sealed class LeaderboardScreen : GameServicesScreen
{
    public const string NoScoreText = "No score yet";

    public void Show(string title, string playerName, long? bestScore) =>
        Fill(title, [(playerName, bestScore is { } score ? score.ToString(System.Globalization.CultureInfo.InvariantCulture) : NoScoreText)]);
}
