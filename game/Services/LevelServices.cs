using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>What a level asks of the sound manager: music and one-shot sounds by their id text.</summary>
public interface ISoundPlayer
{
    /// <summary>Plays the music; with skipIfSame a music already playing under that id goes on.</summary>
    void PlayMusic(string musicId, bool skipIfSame);

    /// <summary>Plays a sound once: not looped, not pausable, no delays, no fade-in.</summary>
    void PlaySound(string soundId);
}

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

    void InitGoose(IDataStore datastore, int levelNumber, ISoundPlayer? soundmanager, IEventDispatcher eventDispatcher);
}
