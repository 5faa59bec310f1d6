namespace Vorrt;

/// <summary>Steps every running animator once a frame, after the per-frame callbacks and routines.</summary>
public sealed class AnimationSystem : IEngineSystem
{
    private readonly List<Animator> _animators = new();
    private readonly List<Animator> _stepping = new();

    static AnimationSystem() => AnimationFiles.Register();

    public int Count => _animators.Count;

    internal void Add(Animator animator)
    {
        if (!_animators.Contains(animator)) _animators.Add(animator);
    }

    internal void Remove(Animator animator) => _animators.Remove(animator);

    public void Step(FrameStage stage)
    {
        if (stage != FrameStage.Animation || _animators.Count == 0) return;
        // An animation event may switch animators on or off; those join or leave from the next frame.
        _stepping.AddRange(_animators);
        var delta = Time.DeltaTime;
        foreach (var animator in _stepping)
        {
            if (!animator.IsActiveAndEnabled) continue;
            try
            {
                animator.Advance(delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
        _stepping.Clear();
    }

    public void Dispose()
    {
        _animators.Clear();
        _stepping.Clear();
    }
}
