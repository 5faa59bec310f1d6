using Vorrt;

namespace Jestreel;

/// <summary>The menu button that opens the game services' own achievements screen.</summary>
public sealed class ShowAchievementsUI : Behaviour
{
    public void OnAchievementsClick()
    {
        Log.Info("Show achievements UI");
        GameServices.Active?.ShowAchievementsScreen();
    }
}
