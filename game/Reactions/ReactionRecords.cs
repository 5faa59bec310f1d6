using Vorrt;

namespace Jestreel;

/// <summary>Whether an object shows once a state name is announced.</summary>
public class StateOnEvent
{
    public GameplayStates triggerState;
    public bool shouldBeActive;
}

/// <summary>A side event after which an object shows; the flag is kept for content and never read.</summary>
public class StateOnSideEvent
{
    public GameplaySideEvents sideState;
    public bool shouldBeActive;
}

/// <summary>One of the clips a press may choose at random, and whether it plays the tap sound.</summary>
public class AnimationSoundPair
{
    public AnimationClip? animation;
    public bool playSound;

    /// <summary>Kept for content that sets it; the tap sound of the behaviour plays instead.</summary>
    public JestreelSounds sound;
}

/// <summary>The clips to play, one an arrival, as a step moves on without ending.</summary>
public class AnimationsToPlayOnEvent
{
    public GameplayStates requiredEvent = GameplayStates.NONE;
    public List<AnimationClip?> animationsToPlay = new();
}
