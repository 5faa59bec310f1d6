/*
 * Animates one popup container at a time by setting its local position between a start and an end
 * point. MoveIn2D and MoveOut2D choose the points and go through Begin, which stores the move in
 * shared fields and schedules Step. Step runs until the duration has elapsed, then unschedules
 * itself and reports completion. The fields describe a single move, so a second one begun early
 * would replace the first and its onComplete; PopupManager waits for completion before it starts
 * the next.
 */
using Vorrt;

namespace Quorvin.VorrtUI;

/// <summary>Slides popups down from above into place and up out of view along two curves, stepped by the scheduler.</summary>
public class CurveBasedTweenPopupProvider : BasePopupTweenProvider
{
    private readonly AnimationCurve inAnimation;
    private readonly AnimationCurve outAnimation;
    private readonly float moveInDuration;
    private readonly float moveOutDuration;
    private readonly Action step;
    private AnimationCurve? currentAnimation;
    private Vector3 animStartPosition, animEndPosition;
    private float animTimeSoFar, animTimeTotal;
    private RectTransform? popupRectTransform;
    private Action? onComplete;

    public CurveBasedTweenPopupProvider(AnimationCurve inAnimation, AnimationCurve outAnimation, float moveInDuration, float moveOutDuration)
    {
        this.inAnimation = inAnimation ?? throw new ArgumentOutOfRangeException(nameof(inAnimation), "is null");
        this.outAnimation = outAnimation ?? throw new ArgumentOutOfRangeException(nameof(outAnimation), "is null");
        // Step divides the elapsed time by the duration, so zero has to be refused here.
        if (moveInDuration <= 0f) throw new ArgumentOutOfRangeException(nameof(moveInDuration), "is smaller or equal to 0");
        if (moveOutDuration <= 0f) throw new ArgumentOutOfRangeException(nameof(moveOutDuration), "is smaller or equal to 0");
        this.moveInDuration = moveInDuration;
        this.moveOutDuration = moveOutDuration;
        step = Step;
    }

    protected override void MoveIn2D(SceneObject container, RectTransform popupRectTransform, Vector2 parentSize, Action onComplete)
    {
        animStartPosition = new Vector3(0f, parentSize.Y, 0f);
        popupRectTransform.LocalPosition = animStartPosition;
        Begin(popupRectTransform, Vector3.Zero, moveInDuration, inAnimation, onComplete);
    }

    protected override void MoveOut2D(SceneObject container, RectTransform popupRectTransform, Vector2 parentSize, Action onComplete)
    {
        // Leaving starts from wherever the container stands now, so it does not jump if it is not
        // exactly at rest.
        animStartPosition = popupRectTransform.LocalPosition;
        Begin(popupRectTransform, new Vector3(0f, parentSize.Y, 0f), moveOutDuration, outAnimation, onComplete);
    }

    protected override void Cancel2D(SceneObject container, RectTransform popupRectTransform) => Scheduler.Instance?.Unschedule(step);

    public override void Cleanup() => Scheduler.Instance?.Unschedule(step);

    private void Begin(RectTransform rect, Vector3 end, float total, AnimationCurve curve, Action complete)
    {
        animEndPosition = end;
        animTimeSoFar = 0f;
        animTimeTotal = total;
        currentAnimation = curve;
        popupRectTransform = rect;
        onComplete = complete;
        Scheduler.Instance?.Schedule(step, 0f, Scheduler.REPEATS_INFINITELY);
    }

    private void Step()
    {
        animTimeSoFar += global::Vorrt.Time.DeltaTime;
        // The fraction is not clamped: with a total of 0.5 and 0.48 elapsed, a frame of 0.04 gives
        // 1.04. The container rests exactly on the end point only if the curve yields 1 there.
        var progress = currentAnimation?.Evaluate(animTimeSoFar / animTimeTotal) ?? 1f;
        if (popupRectTransform.IsAlive()) popupRectTransform.LocalPosition = animStartPosition + (animEndPosition - animStartPosition) * progress;
        if (animTimeSoFar < animTimeTotal) return;
        // Unscheduling comes before the callback because the callback may begin the next move with
        // this same step, which a later Unschedule would stop.
        Scheduler.Instance?.Unschedule(step);
        onComplete?.Invoke();
    }
}
