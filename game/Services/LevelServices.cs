using Quorvin;
using Quorvin.SFX;
using Vorrt;

namespace Jestreel;

/// <summary>What a level asks of the achievements manager.</summary>
public interface IAchievementUnlocker
{
    void UnlockAchievement(Achievements achievement);
}

/// <summary>What a freshly shown level asks of the screen fader: uncover it.</summary>
public interface ISceneFader
{
    void FadeOutOnSceneLoaded();
}

/// <summary>A level's hidden goose, handed what it needs when the level starts.</summary>
public interface ILevelGoose
{
    SceneObject SceneObject { get; }

    void InitGoose(IDataStore datastore, int levelNumber, SoundManager soundmanager, IEventDispatcher eventDispatcher);
}
