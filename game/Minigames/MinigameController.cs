namespace Jestreel;

/// <summary>The behaviour at the root of every minigame's template, which the menu starts.</summary>
public interface MinigameController
{
    /// <summary>Resets the game and starts it.</summary>
    void StartNewMinigame();
}
