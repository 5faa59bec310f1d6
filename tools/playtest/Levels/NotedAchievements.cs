using Vorrt;

namespace Jestreel.Playtesting;

/// <summary>Stands in for the achievements manager beside a lone level, noting each unlock in order.</summary>
public sealed class NotedAchievements : Behaviour, IAchievementUnlocker
{
    public List<Achievements> Unlocked { get; } = new();

    public void UnlockAchievement(Achievements achievement) => Unlocked.Add(achievement);
}
