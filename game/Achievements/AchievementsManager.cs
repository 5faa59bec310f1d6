using System.Diagnostics.CodeAnalysis;
using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>Unlocks the game's achievements on the platform's game services by reporting them complete.</summary>
public sealed class AchievementsManager : MirnSingleton<AchievementsManager>, IAchievementUnlocker
{
    public const string IdPrefix = "jestreel_";
    public const double Complete = 100.0;

    [Runtime] public Dictionary<Achievements, string> achievementsIDs = new();

    /// <summary>
    /// Lives for the whole run. The table is filled as the manager is made rather than when it starts, so an unlock asked for in
    /// the frame that made it still finds its identifier.
    /// </summary>
    public override void Init()
    {
        dontDestroyOnLoad = true;
        base.Init();
        SetIDs();
    }

    public void SetIDs()
    {
        achievementsIDs.Clear();
        foreach (var achievement in Enum.GetValues<Achievements>())
            if (achievement is not (Achievements.NONE or Achievements.OUTSTANDING_HI_SCORE))
                achievementsIDs[achievement] = IdPrefix + achievement.ToString().ToLowerInvariant();
    }

    [SuppressMessage("Naming", "CA1725", Justification = "The interface spells the parameter so.")]
    public void UnlockAchievement(Achievements achivement)
    {
        if (!achievementsIDs.TryGetValue(achivement, out var id)) return;
        Log.Info(id);
        // A machine without game services is not a fault of the game: it only says so.
        if (GameServices.Active is not { } services)
        {
            Log.Warning("Error unlocking achievement: no game services");
            return;
        }
        services.ReportProgress(id, Complete, success =>
        {
            if (success) Log.Info("Achievement: " + achivement + " Unlocked");
            else Log.Error("Error unlocking achievement");
        });
    }
}
