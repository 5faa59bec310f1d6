using Vorrt;

namespace Jestreel;

/// <summary>A clip to play when a state name is announced.</summary>
public class StateAnimation
{
    public GameplayStates triggerState;
    public AnimationClip? animationToPlay;
}
