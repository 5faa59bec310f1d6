using Quorvin;
using Vorrt;

namespace Jestreel;

/// <summary>How a reaction reaches the "app" bus: through its provider's registry, when there is one.</summary>
internal static class ReactionBus
{
    public static IEventDispatcher? Of(ComponentsProvider? provider) => provider?.components?.TryGet<IEventDispatcher>();

    public static void Play(Animator? animator, AnimationClip? clip)
    {
        if (clip is not null && animator.IsAlive()) animator.Play(clip.Name, restart: true);
    }
}
